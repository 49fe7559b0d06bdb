using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>Numbers, flags and texts.</summary>
internal static class ValueCodecs
{
    // JSON has no number for these, and an amount can grow that far.
    private const string Infinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    public static IEnumerable<KeyValuePair<Type, Codec>> All =>
    [
        Of<bool>(static (writer, value) => writer.WriteBooleanValue(value), static json => json.GetBoolean()),
        Of<int>(static (writer, value) => writer.WriteNumberValue(value), static json => json.GetInt32()),
        Of<long>(static (writer, value) => writer.WriteNumberValue(value), static json => json.GetInt64()),
        Of<float>(WriteFloat, static json => (float)(ReadInfinity(json) ?? Finite(json.GetSingle()))),
        Of<double>(WriteDouble, static json => ReadInfinity(json) ?? Finite(json.GetDouble())),
        Of<string>(
            static (writer, value) => writer.WriteStringValue(value),
            static json => json.GetString() ?? throw new FormatException()),
    ];

    private static KeyValuePair<Type, Codec> Of<T>(Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read)
        where T : notnull => new(typeof(T), new ValueCodec<T>(write, read));

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            WriteDouble(writer, value);
    }

    private static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (double.IsNaN(value))
            throw new JsonException("A record that holds NaN is not saved.");
        if (double.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            writer.WriteStringValue(value > 0 ? Infinity : NegativeInfinity);
    }

    private static double? ReadInfinity(JsonElement json) => (json.ValueKind == JsonValueKind.String ? json.GetString() : null) switch
    {
        Infinity => double.PositiveInfinity,
        NegativeInfinity => double.NegativeInfinity,
        _ => null,
    };

    private static double Finite(double value) => double.IsFinite(value) ? value : throw new FormatException();

    private sealed class ValueCodec<T>(Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read) : Codec<T>
        where T : notnull
    {
        public override object Read(JsonElement json)
        {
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
