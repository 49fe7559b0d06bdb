using System.Buffers;
using System.Text;
using System.Text.Json;
using Gildfen.Modules.Saving.Json;

namespace Gildfen.Modules.Saving;

/// <summary>A record's stored form as text, for code that wants to show it rather than save it.</summary>
public static class RecordJson
{
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            Codecs.For(record.GetType()).WriteBoxed(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
