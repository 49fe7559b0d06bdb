/*
 * Holds one event parameter and lets several be joined with + into an array. Each public
 * constructor records the type and fills the matching property, while the other two keep their
 * defaults.
 */
namespace Gildfen.Modules.Analytics.Events;

/// <summary>A named text or number. <see cref="TypeValue"/> says which of the three values is filled.</summary>
public sealed record EventParameter
{
    /// <summary>
    /// A null value throws here, as its type is read from the value itself.
    /// </summary>
    public EventParameter(string name, string value)
        : this(name, value.GetType()) => ValueString = value;

    public EventParameter(string name, double value)
        : this(name, typeof(double)) => ValueDouble = value;

    /// <summary>
    /// An int argument comes here and not to the double overload, because C# prefers the conversion
    /// to long.
    /// </summary>
    public EventParameter(string name, long value)
        : this(name, typeof(long)) => ValueLong = value;

    private EventParameter(string name, Type typeValue)
    {
        Name = name;
        TypeValue = typeValue;
    }

    public string Name { get; }
    public double ValueDouble { get; }
    public long ValueLong { get; }
    public string? ValueString { get; }
    public Type TypeValue { get; }

    public static EventParameter[] operator +(EventParameter first, EventParameter second) => [first, second];

    /// <summary>
    /// For a + b + c, the first + makes [a, b] and this one copies it into a new array [a, b, c].
    /// </summary>
    public static EventParameter[] operator +(EventParameter[] others, EventParameter last) => [.. others, last];

    public static EventParameter[] operator +(EventParameter first, EventParameter[] others) => [first, .. others];
}
