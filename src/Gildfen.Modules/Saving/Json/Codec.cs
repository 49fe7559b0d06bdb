using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>
/// How one type is stored. A busy yard saves several records a frame, and the general serializer allocates for every nested
/// one, so writing is typed all the way down. Reading happens once and can afford reflection.
/// </summary>
internal abstract class Codec
{
    public abstract void WriteBoxed(Utf8JsonWriter writer, object value);

    /// <exception cref="JsonException">The JSON is no sound value of this type.</exception>
    public abstract object Read(JsonElement json);
}

internal abstract class Codec<T> : Codec
{
    public void WriteOrNull(Utf8JsonWriter writer, T value)
    {
        if (!typeof(T).IsValueType && value is null)
            writer.WriteNullValue();
        else
            Write(writer, value);
    }

    public sealed override void WriteBoxed(Utf8JsonWriter writer, object value) => Write(writer, (T)value);

    protected static JsonException Mismatch(JsonElement json) => new($"Found {json.ValueKind} that is no valid {typeof(T).Name}.");

    protected abstract void Write(Utf8JsonWriter writer, T value);
}
