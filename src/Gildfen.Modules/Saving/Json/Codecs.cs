/*
 * Finds the codec for a type and keeps it in one shared table. A type not in the table goes to
 * Create, which tests enumerations, arrays, lists and maps before it falls back to storing an
 * object by its members. The codecs of compound types call For again for their parts while they
 * are constructed, so asking for a record's codec builds those of its contents too, and a part
 * that cannot be stored fails right there.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Saving.Json;

internal static class Codecs
{
    /// <summary>
    /// Without DoNotWrapExceptions, a NotSupportedException from a nested codec's constructor would
    /// arrive as a TargetInvocationException.
    /// </summary>
    private const BindingFlags Constructors = BindingFlags.DoNotWrapExceptions | BindingFlags.Public | BindingFlags.Instance;

    // A codec depends on nothing but its type and never changes, so all running games share them.
    private static readonly ConcurrentDictionary<Type, Codec> Known = new(ValueCodecs.All);

    /// <exception cref="NotSupportedException">The type, or one inside it, cannot be stored.</exception>
    public static Codec For(Type type) => Known.GetOrAdd(type, Create);

    public static Codec<T> For<T>() => (Codec<T>)For(typeof(T));

    /// <summary>An instance of a generic class, for type arguments known only now.</summary>
    public static T Close<T>(Type generic, Type[] typeArguments, params object[] arguments) =>
        (T)Activator.CreateInstance(generic.MakeGenericType(typeArguments), Constructors, null, arguments, null)!;

    private static Codec Create(Type type)
    {
        if (type.IsEnum)
            return Close<Codec>(typeof(EnumCodec<>), [type]);
        if (type.IsSZArray)
            return Close<Codec>(typeof(ListCodec<,>), [type, type.GetElementType()!]);
        // Base classes count too: a class derived from List<int> gives int as the item, while the
        // class itself stays the type to create.
        if (ArgumentsOfBase(type, typeof(List<>)) is [var item])
            return Close<Codec>(typeof(ListCodec<,>), [type, item]);
        if (ArgumentsOfBase(type, typeof(SerializableDictionary<,>)) is [var key, var value])
            return Close<Codec>(typeof(DictionaryCodec<,,>), [type, key, value]);
        // Must follow the list and map cases, which are enumerable as well. A HashSet<int> or a
        // DateTime ends here.
        if (type.IsAbstract || type.IsAssignableTo(typeof(IEnumerable)) || type.Assembly == typeof(object).Assembly)
            throw new NotSupportedException($"A stored record cannot hold a {type}.");
        return Close<Codec>(typeof(ObjectCodec<>), [type]);
    }

    private static Type[]? ArgumentsOfBase(Type? type, Type generic) => type switch
    {
        null => null,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == generic => type.GetGenericArguments(),
        _ => ArgumentsOfBase(type.BaseType, generic),
    };
}
