/*
 * Supplies the codecs for the simple types, each made of a write and a read function in a
 * ValueCodec. Codecs starts its table with them, which they need: its general path refuses types
 * of the core library. The read functions report bad input by FormatException or
 * InvalidOperationException, and ValueCodec turns both into the mismatch error that the other
 * codecs throw.
 */
using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>
/// Numbers, flags and texts. A whole number is read from any number, rounded down and held to its type's range, so that the
/// record's own bounds can take it from there. What is no finite number is damage, and no record that holds one is saved.
/// </summary>
internal static class ValueCodecs
{
    public static IEnumerable<KeyValuePair<Type, Codec>> All =>
    [
        Of<bool>(static (writer, value) => writer.WriteBooleanValue(value), static json => json.GetBoolean()),
        Of<int>(static (writer, value) => writer.WriteNumberValue(value), static json => (int)Whole(json, int.MinValue, int.MaxValue)),
        Of<long>(static (writer, value) => writer.WriteNumberValue(value), static json => Whole(json, long.MinValue, long.MaxValue)),
        Of<float>(WriteFloat, static json => (float)Finite(json.GetSingle())),
        Of<double>(WriteDouble, static json => Finite(json.GetDouble())),
        Of<string>(
            static (writer, value) => writer.WriteStringValue(value),
            static json => json.GetString() ?? throw new FormatException()),
    ];

    private static KeyValuePair<Type, Codec> Of<T>(Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read)
        where T : notnull => new(typeof(T), new ValueCodec<T>(write, read));

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        RefuseInfinite(value);
        writer.WriteNumberValue(value);
    }

    private static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        RefuseInfinite(value);
        writer.WriteNumberValue(value);
    }

    /// <summary>
    /// The writer would refuse such a number with an ArgumentException; callers are told by
    /// JsonException instead. A float widened to double stays infinite or NaN.
    /// </summary>
    private static void RefuseInfinite(double value)
    {
        if (!double.IsFinite(value))
            throw new JsonException($"A record that holds {value} is not saved.");
    }

    /// <summary>
    /// For an int, 3000000000 fits a long and is clamped to 2147483647, while 2.7 does not parse as
    /// one and becomes 2, and -2.5 becomes -3.
    /// </summary>
    private static long Whole(JsonElement json, long least, long most)
    {
        if (json.TryGetInt64(out var whole))
            return Math.Clamp(whole, least, most);
        var number = Math.Floor(Finite(json.GetDouble()));
        // Compared before the cast, as long.MaxValue rounds up to 2^63 as a double, which no long
        // can hold. A number such as 1e30 thus gives most.
        return number <= least ? least : number >= most ? most : (long)number;
    }

    /// <summary>
    /// Needed on reading too, since a number too large for its type, such as 1e999, parses as
    /// infinity.
    /// </summary>
    private static double Finite(double value) => double.IsFinite(value) ? value : throw new FormatException();

    private sealed class ValueCodec<T>(Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read) : Codec<T>
        where T : notnull
    {
        public override object Read(JsonElement json)
        {
            // JsonElement throws InvalidOperationException for the wrong kind, such as a text
            // where a number is due; FormatException comes from Finite or a null string.
            try
            {
                return read(json);
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                throw Mismatch(json);
            }
        }

        protected override void Write(Utf8JsonWriter writer, T value) => write(writer, value);
    }
}
