using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>A mesh on the GPU, cut into pieces so that the part of a large one that is out of sight costs nothing.</summary>
internal sealed class GpuMesh(Mesh mesh, Facing facing) : IDisposable
{
    private const int TrianglesInPiece = 1500;

    /// <summary>How the mesh stood when it was first drawn, which is how most stay.</summary>
    public Facing Facing => facing;

    public MeshPiece[] Pieces { get; private set; } = [];
    public long LastUsedFrame { get; set; }

    /// <summary>Gives new meshes their pieces. The whole yard arrives in one frame, so all cores share the work.</summary>
    public static void Upload(List<GpuMesh> meshes)
    {
        var layouts = new PieceLayout[meshes.Count][];
        Parallel.For(0, meshes.Count, () => new VertexIndexer(), LayOut, _ => { });
        for (var i = 0; i < meshes.Count; i++)
            meshes[i].Pieces = Array.ConvertAll(layouts[i], layout => new MeshPiece(layout));

        VertexIndexer LayOut(int index, ParallelLoopState loop, VertexIndexer indexer)
        {
            layouts[index] = meshes[index].Cut(indexer);
            return indexer;
        }
    }

    public void Dispose()
    {
        foreach (var piece in Pieces)
            piece.Dispose();
    }

    private PieceLayout[] Cut(VertexIndexer indexer) =>
    [
        .. Enumerable.Range(0, mesh.TriangleCount)
            .GroupBy(triangle => PieceLayout.IsGlass(mesh, triangle))
            .SelectMany(kind => kind.Chunk(TrianglesInPiece))
            .Select(run => new PieceLayout(mesh, run, facing, indexer)),
    ];
}
