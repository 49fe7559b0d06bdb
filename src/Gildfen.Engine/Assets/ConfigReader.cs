/*
 * Builds the object for one configuration file and fills its properties by reflection.
 * ConfigLoader calls CreateEmpty for all files first and Fill afterwards, because a path in one
 * file may lead to an asset from another. Fill hands each value to Read, which picks a method by
 * the kind of JSON, and nested objects come back through CreateEmpty and Fill. A problem is noted
 * in the check under its field path and gives null, so reading goes on and one load can report
 * many findings.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Assets;

/// <summary>
/// Turns the JSON of one file into objects. Enumerations and classes are written by name, vectors as arrays, colours as
/// "#RRGGBB", other assets by path; an object of a subclass names it in "$type".
/// </summary>
internal sealed class ConfigReader(ConfigCheck check, ILookup<string, Type> typesByName)
{
    private const string TypeField = "$type";

    public object? CreateEmpty(Type declared, JsonElement json, string field)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return Fail(field, "must be an object");
        // A "$type" that names no known class, or one that does not fit the declared type, gives
        // null here and so fails like an abstract class.
        var type = json.TryGetProperty(TypeField, out var name) ? FindType(name.ToString(), declared) : declared;
        return type is { IsAbstract: false }
            ? Activator.CreateInstance(type)
            : Fail(Below(field, TypeField), $"must name a kind of {declared.Name}");
    }

    public void Fill(object target, JsonElement json, string field)
    {
        // Properties without a public setter, such as AssetPath, are left out, so a file that
        // names one gets a finding.
        var unset = target.GetType().GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));
        foreach (var member in json.EnumerateObject().Where(member => member.Name != TypeField))
        {
            // The name is removed before its value is read. A second occurrence therefore finds
            // nothing, and a field with a bad value is not reported as missing too.
            if (!unset.Remove(member.Name, out var property))
                Fail(Below(field, member.Name), "is unknown or given twice");
            else if (Read(property.PropertyType, member.Value, Below(field, member.Name)) is { } value)
                property.SetValue(target, value);
        }

        // Creating an object by reflection does not enforce "required", so it is checked here.
        foreach (var (name, _) in unset.Where(entry => entry.Value.IsDefined(typeof(RequiredMemberAttribute))))
            Fail(Below(field, name), "is missing");
    }

    private static string Below(string field, string name) => field.Length == 0 ? name : $"{field}.{name}";

    // Flags are written as a list of names: "General, Game".
    private static bool IsNamed(Type type, string text) =>
        (type.IsDefined(typeof(FlagsAttribute)) ? text.Split(',', StringSplitOptions.TrimEntries) : [text]).All(type.IsEnumDefined);

    private object? Read(Type type, JsonElement json, string field)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // JSON null falls to the last arm, even for a nullable property: to leave a value unset,
        // the file omits the field.
        return json.ValueKind switch
        {
            JsonValueKind.String => ReadText(type, json.GetString()!, field),
            JsonValueKind.Number => ReadNumber(type, json, field),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Array => ReadArray(type, json, field),
            JsonValueKind.Object when !type.IsValueType && type != typeof(string) && ListTypes.ItemOf(type) is null =>
                ReadObject(type, json, field),
            _ => Mismatch(type, field),
        };
    }

    private object? ReadText(Type type, string text, string field)
    {
        if (type == typeof(string))
            return text;
        // Enum.Parse alone would also accept digits such as "7"; IsNamed lets only defined names
        // through.
        if (type.IsEnum)
            return IsNamed(type, text) ? Enum.Parse(type, text) : Fail(field, $"'{text}' is no {type.Name}");
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : Fail(field, $"'{text}' is no colour");
        if (type == typeof(Type))
            return FindType(text, typeof(object)) ?? Fail(field, $"there is no class '{text}'");
        if (type.IsValueType)
            return Mismatch(type, field);
        // A path that leads nowhere and an asset of the wrong type give the same finding, since
        // IsInstanceOfType is false for null.
        var asset = check.Assets.Find<object>(text);
        return type.IsInstanceOfType(asset) ? asset : Fail(field, $"there is no {TypeNames.Of(type)} at '{text}'");
    }

    /// <summary>
    /// An enum has the type code of its underlying number, hence the extra test for Int32. A
    /// fraction or a number out of range, such as 2.5 or 3000000000 for an int, ends as a mismatch.
    /// </summary>
    private object? ReadNumber(Type type, JsonElement json, string field) => Type.GetTypeCode(type) switch
    {
        TypeCode.Double or TypeCode.Single => Convert.ChangeType(json.GetDouble(), type, CultureInfo.InvariantCulture),
        TypeCode.Int32 when !type.IsEnum && json.TryGetInt32(out var number) => number,
        TypeCode.UInt32 when json.TryGetUInt32(out var number) => number,
        TypeCode.Int64 when json.TryGetInt64(out var number) => number,
        _ => Mismatch(type, field),
    };

    private object? ReadArray(Type type, JsonElement json, string field)
    {
        var isVector = type == typeof(Vector2) || type == typeof(Vector3);
        if ((isVector ? typeof(float) : ListTypes.ItemOf(type)) is not { } itemType)
            return Mismatch(type, field);
        // The list is completed before it is judged, so each bad item gets its own finding, under
        // a field such as "points[2]".
        var items = json.EnumerateArray().Select((item, index) => Read(itemType, item, $"{field}[{index}]")).ToList();
        // The patterns check count and content together: [1, 2] is refused for a Vector3, and so
        // is a vector with an item that failed and is null.
        return items switch
        {
            _ when !isVector => ListTypes.Make(type, items),
            [float x, float y] when type == typeof(Vector2) => new Vector2(x, y),
            [float x, float y, float z] when type == typeof(Vector3) => new Vector3(x, y, z),
            _ => Mismatch(type, field),
        };
    }

    private object? ReadObject(Type type, JsonElement json, string field)
    {
        var target = CreateEmpty(type, json, field);
        if (target is not null)
            Fill(target, json, field);
        return target;
    }

    /// <summary>
    /// Classes may share a name; the first that fits the wanted kind is taken.
    /// </summary>
    private Type? FindType(string name, Type kind) => typesByName[name].FirstOrDefault(kind.IsAssignableFrom);

    private object? Mismatch(Type type, string field) => Fail(field, $"must be a {TypeNames.Of(type)}");

    /// <summary>
    /// Returns null so that callers can report and give up on a value in one expression.
    /// </summary>
    private object? Fail(string field, string problem)
    {
        check.Fail(field, problem);
        return null;
    }
}
