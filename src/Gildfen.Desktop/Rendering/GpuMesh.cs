using System.Runtime.CompilerServices;
using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>A mesh on the GPU, cut into pieces so that the part of a large one that is out of sight costs nothing.</summary>
internal sealed class GpuMesh(Mesh mesh, Facing facing) : IDisposable
{
    private const int TrianglesInPiece = 1500;
    private const int TrianglesWorthADraw = 400;
    private const float PieceWidth = 12;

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
            .SelectMany(kind => kind.Key ? kind.Chunk(TrianglesInPiece) : Halve([.. kind]))
            .Select(run => new PieceLayout(mesh, run, facing, indexer)),
    ];

    /// <summary>Divides triangles by where they lie on the ground, for as long as a half might be worth skipping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[][] Halve(int[] triangles)
    {
        var spread = Box.Empty;
        foreach (var triangle in triangles)
            spread = spread.Including(PlaceOf(triangle));
        var axis = spread.Size.X > spread.Size.Z ? 0 : 2;
        if (triangles.Length <= TrianglesWorthADraw || spread.Size[axis] <= PieceWidth)
            return [.. triangles.Chunk(TrianglesInPiece)];

        var halves = triangles.ToLookup(triangle => PlaceOf(triangle)[axis] < spread.Center[axis]);
        return [.. Halve([.. halves[true]]), .. Halve([.. halves[false]])];
    }

    private Vector3 PlaceOf(int triangle) => mesh.Vertices[triangle * 3].Position;
}
