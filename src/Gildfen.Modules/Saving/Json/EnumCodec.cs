/*
 * Reads an enumeration through the int codec and reinterprets the bits, so T must be exactly 32
 * bits wide; BitCast throws for other sizes.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gildfen.Modules.Saving.Json;

/// <summary>An enumeration, as its 32-bit number.</summary>
internal sealed class EnumCodec<T> : Codec<T>
    where T : struct, Enum
{
    public override object Read(JsonElement json)
    {
        var value = Unsafe.BitCast<int, T>((int)Codecs.For<int>().Read(json));
        // A flags value such as 1 | 2 may have no name of its own, so IsDefined alone would refuse
        // it.
        return Enum.IsDefined(value) || typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false) ? value : throw Mismatch(json);
    }

    protected override void Write(Utf8JsonWriter writer, T value) => writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));
}
