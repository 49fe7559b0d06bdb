/*
 * Recognises array and list types and builds them from loosely typed items. Make takes only types
 * for which ItemOf gives an item.
 */
using System.Collections;

namespace Gildfen.Engine.Injection;

/// <summary>Arrays, <see cref="List{T}"/> and its interfaces, for code that fills them by reflection.</summary>
internal static class ListTypes
{
    public static Type? ItemOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        // A single type argument is not enough: IEnumerable of int passes because a List of int
        // fits it, while HashSet of int gives null.
        return type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item : null;
    }

    public static object Make(Type type, IReadOnlyList<object?> items)
    {
        var item = ItemOf(type)!;
        var array = Array.CreateInstance(item, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item), array)!;
    }
}
