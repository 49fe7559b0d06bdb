/*
 * Stores an object as its members, which are collected once when the codec is built. Reading
 * creates an instance, lets each StoredMember set its own value on it, and only then asks the
 * instance whether it is sound. Writing goes through the same members in the same order.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gildfen.Modules.Saving.Json;

/// <summary>A record or a part of one: its stored members in the order of their declaration, those of base classes first.</summary>
internal sealed class ObjectCodec<T> : Codec<T>
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly StoredMember<T>[] _members = [.. MembersOf(typeof(T)).Select(StoredMember<T>.Of)];

    public ObjectCodec()
    {
        // A private constructor will do, as Read creates the instance with nonPublic. A struct
        // needs none.
        if (!typeof(T).IsValueType && typeof(T).GetConstructor(Declared, []) is null)
            throw new NotSupportedException($"{typeof(T)} needs a parameterless constructor to be stored.");
    }

    public override object Read(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json);
        // Held as object, so that a struct stays in one box and the members set by reflection are
        // not lost on a copy.
        var target = Activator.CreateInstance(typeof(T), nonPublic: true)!;
        foreach (var member in _members)
            member.Read(json, target);
        if (target is ICheckedOnLoad content && !content.IsSound())
            throw new JsonException($"The {typeof(T).Name} is unsound.");
        return target;
    }

    protected override void Write(Utf8JsonWriter writer, T value)
    {
        writer.WriteStartObject();
        foreach (var member in _members)
            member.Write(writer, value);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Fields and properties have metadata tokens from separate tables, so sorting by their own
    /// would put the fields first. An auto-property is ranked by its backing field instead, which
    /// places it among the fields as declared.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) => type is null
        ? []
        : MembersOf(type.BaseType)
            .Concat(type.GetMembers(Declared).Where(IsStored).OrderBy(each => (BackingField(each) ?? each).MetadataToken));

    private static bool IsStored(MemberInfo member) =>
        !member.IsDefined(typeof(JsonIgnoreAttribute))
        && (member is FieldInfo { IsPublic: true }
            || (member is PropertyInfo { GetMethod.IsPublic: true, CanWrite: true } && BackingField(member) is not null)
            || member.IsDefined(typeof(JsonIncludeAttribute))
            || member.IsDefined(typeof(JsonPropertyNameAttribute)));

    /// <summary>
    /// Null for a property with a written body, which is therefore stored only when an attribute
    /// marks it.
    /// </summary>
    private static FieldInfo? BackingField(MemberInfo member) =>
        member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared);
}
