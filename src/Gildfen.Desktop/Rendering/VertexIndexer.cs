/*
 * Gives each distinct corner one vertex and lists an index for every corner added. PieceLayout
 * clears it, adds a piece's corners and copies both spans before the next piece.
 */
using System.Runtime.InteropServices;

namespace Gildfen.Desktop.Rendering;

/// <summary>Lets triangles share their equal corners. One serves many pieces, whose garbage would outweigh the meshes.</summary>
internal sealed class VertexIndexer
{
    private readonly List<GpuVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly Dictionary<GpuVertex, ushort> _indexOf = [];

    /// <summary>
    /// These spans look into the lists' own storage, so they must not be kept across Add or Clear.
    /// </summary>
    public ReadOnlySpan<GpuVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Add(GpuVertex corner)
    {
        // A single lookup finds or creates the entry, and writing through the reference fills it
        // in.
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_indexOf, corner, out var isKnown);
        if (!isKnown)
        {
            index = (ushort)_vertices.Count;
            _vertices.Add(corner);
        }

        _indices.Add(index);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _indexOf.Clear();
    }
}
