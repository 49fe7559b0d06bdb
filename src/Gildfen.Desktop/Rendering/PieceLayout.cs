using System.Runtime.CompilerServices;
using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>Who sees a triangle's front, in the order in which a piece holds its triangles.</summary>
internal enum Side
{
    Seen,
    SeenAndLit,
    Lit,
    Away,
}

/// <summary>All that a <see cref="MeshPiece"/> uploads. It is worked out without the GPU, and so on any thread.</summary>
internal sealed class PieceLayout
{
    // Hundreds of thousands of triangles pass through here at start-up, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public PieceLayout(Mesh mesh, int[] triangles, Facing facing, VertexIndexer indexer)
    {
        IsSeeThrough = IsGlass(mesh, triangles[0]);
        Span<long> order = stackalloc long[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var corners = mesh.Vertices.Slice(triangles[i] * 3, 3);
            var top = MathF.Max(corners[0].Position.Y, MathF.Max(corners[1].Position.Y, corners[2].Position.Y));

            // By side, and then from the top down, so that the depth test spares the floors under things from being shaded.
            var drop = IsSeeThrough ? 0 : BitConverter.SingleToUInt32Bits(mesh.Max.Y - top) & int.MaxValue;
            order[i] = (long)SideOf(corners, facing) << 48 | (long)drop << 16 | (long)i;
        }

        order.Sort();
        indexer.Clear();
        foreach (var key in order)
        {
            foreach (ref readonly var corner in mesh.Vertices.Slice(triangles[(ushort)key] * 3, 3))
            {
                indexer.Add(GpuVertex.Of(corner));
                Bounds = Bounds.Including(corner.Position);
            }

            EndOf.AsSpan((int)(key >> 48)).Fill(indexer.Indices.Length);
        }

        (Vertices, Indices) = (indexer.Vertices.ToArray(), indexer.Indices.ToArray());
    }

    public GpuVertex[] Vertices { get; }
    public ushort[] Indices { get; }

    /// <summary>Where each side's indices end.</summary>
    public int[] EndOf { get; } = new int[4];

    public Box Bounds { get; } = Box.Empty;
    public bool IsSeeThrough { get; }

    public static bool IsGlass(Mesh mesh, int triangle) => mesh.Vertices[triangle * 3].Color.A < 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Side SideOf(ReadOnlySpan<Vertex> corners, Facing facing)
    {
        var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        return (Vector3.Dot(normal, facing.Sight) < 0, Vector3.Dot(normal, facing.Light) < 0) switch
        {
            (true, false) => Side.Seen,
            (true, true) => Side.SeenAndLit,
            (false, true) => Side.Lit,
            _ => Side.Away,
        };
    }
}
