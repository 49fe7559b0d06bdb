/*
 * Packs a mesh vertex into 20 bytes, with normal and colour as four bytes each, and describes that
 * layout to OpenGL.
 */
using System.Runtime.InteropServices;
using Gildfen.Engine.Rendering;
using Raylib_cs;
using Color = Gildfen.Engine.Maths.Color;

namespace Gildfen.Desktop.Rendering;

[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, uint Normal, uint Color)
{
    private const int Size = 20;
    private const int SignedByte = 0x1400, UnsignedByte = 0x1401, Float = 0x1406;

    public static GpuVertex Of(in Vertex vertex) => new(vertex.Position, Pack(vertex.Normal), Pack(vertex.Color));

    public static uint Pack(Vector3 normal) => Pack(new Vector4(normal, 0) * 127);

    /// <summary>
    /// Clamped because the packing keeps only the low eight bits: a channel of 1.1 would give 280
    /// and wrap to 24.
    /// </summary>
    public static uint Pack(Color color) =>
        Pack(Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255);

    /// <summary>Tells the bound vertex array how to read the bound buffer.</summary>
    public static void DescribeLayout()
    {
        // Locations and offsets must match the field order and the shader's inputs: position at 0,
        // normal at 12, colour at 16.
        Rlgl.SetVertexAttribute(0, 3, Float, false, Size, 0);
        Rlgl.SetVertexAttribute(1, 4, SignedByte, true, Size, 12);
        Rlgl.SetVertexAttribute(2, 4, UnsignedByte, true, Size, 16);
        for (var attribute = 0u; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }

    private static uint Pack(Vector4 bytes)
    {
        var rounded = Vector4.Round(bytes);
        // Masking keeps a negative number's sign bits out of its neighbours: -127 becomes 129. W
        // needs no mask, as the shift drops its upper bits.
        return (uint)((int)rounded.X & 255 | ((int)rounded.Y & 255) << 8 | ((int)rounded.Z & 255) << 16 | (int)rounded.W << 24);
    }
}
