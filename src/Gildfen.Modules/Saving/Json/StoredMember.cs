/*
 * Joins one member of a stored type to the codec of its value. Of inspects the member by
 * reflection and closes the two-argument class over the owner's and the value's types, so that
 * ObjectCodec can hold members of differing types in one array. Writing uses a compiled getter;
 * reading uses the reflection setter, which takes the owner as object and so changes a boxed
 * struct in place.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gildfen.Modules.Saving.Json;

/// <summary>One field or property of a stored type.</summary>
internal abstract class StoredMember<TOwner>
{
    public static StoredMember<TOwner> Of(MemberInfo member)
    {
        // A property without a setter gets this far only if an attribute marks it, and is refused.
        var nullability = new NullabilityInfoContext();
        var (declared, set) = member switch
        {
            FieldInfo field => (nullability.Create(field), new Action<object, object?>(field.SetValue)),
            PropertyInfo { CanWrite: true } property => (nullability.Create(property), property.SetValue),
            _ => throw new NotSupportedException($"{typeof(TOwner)}.{member.Name} needs a setter to be stored."),
        };
        // A string? member accepts null and a string member does not; one from code without
        // nullable annotations counts as not accepting it.
        var mayBeNull = declared.ReadState == NullabilityState.Nullable;
        return Codecs.Close<StoredMember<TOwner>>(typeof(StoredMember<,>), [typeof(TOwner), declared.Type], member, set, mayBeNull);
    }

    public abstract void Write(Utf8JsonWriter writer, TOwner owner);

    public abstract void Read(JsonElement ownerJson, object owner);
}

internal sealed class StoredMember<TOwner, TValue>(MemberInfo member, Action<object, object?> set, bool mayBeNull) : StoredMember<TOwner>
{
    private readonly JsonEncodedText _name =
        JsonEncodedText.Encode(member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name);
    private readonly Func<TOwner, TValue> _get = CompileGetter(member);
    private readonly Codec<TValue> _codec = Codecs.For<TValue>();

    public override void Write(Utf8JsonWriter writer, TOwner owner)
    {
        writer.WritePropertyName(_name);
        _codec.WriteOrNull(writer, _get(owner));
    }

    public override void Read(JsonElement ownerJson, object owner)
    {
        // Returning before the setter leaves what the constructor gave the member.
        if (!ownerJson.TryGetProperty(_name.EncodedUtf8Bytes, out var json))
            return;
        try
        {
            set(owner, mayBeNull && json.ValueKind == JsonValueKind.Null ? null : _codec.Read(json));
        }
        catch (JsonException exception)
        {
            // Each enclosing member puts its name in front, so a fault in "count" within "bag"
            // reads "bag: count: ...".
            throw new JsonException($"{_name}: {exception.Message}", exception);
        }
    }

    private static Func<TOwner, TValue> CompileGetter(MemberInfo member)
    {
        var owner = Expression.Parameter(typeof(TOwner));
        return Expression.Lambda<Func<TOwner, TValue>>(Expression.MakeMemberAccess(owner, member), owner).Compile();
    }
}
