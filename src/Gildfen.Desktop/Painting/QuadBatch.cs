/*
 * Turns rectangles into triangles in one array, and sends them to the GPU in as few draw calls as
 * clipping, the atlas and the array's size allow. Add transforms and queues; Flush uploads, draws
 * and empties the queue. Calls go Begin, then Clip and Add in painting order, then End. Since
 * queued quads are drawn with the state in force at the flush, whatever changes that state or
 * empties the atlas has to flush first.
 */
using Gildfen.Desktop.Rendering;
using Gildfen.Engine.Maths;
using Raylib_cs;
using Color = Gildfen.Engine.Maths.Color;

namespace Gildfen.Desktop.Painting;

/// <summary>Gathers quads and draws them together. It writes clip space itself, whose y is up like the UI's.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Counted in vertices, six to a quad, so 2048 quads fit. It must stay a multiple of six,
    /// because Add tests for a full array only between quads.
    /// </summary>
    private const int Capacity = 6 * 2048;
    private const int VectorsPerVertex = 4;

    private readonly Vector4[] _vertices = new Vector4[Capacity * VectorsPerVertex];
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(QuadShader.Vertex, QuadShader.Fragment);
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private Matrix3x2 _toClipSpace;
    private int _count;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(Vector4), true);
        for (var i = 0; i < VectorsPerVertex; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, 4, Rlgl.FLOAT, false, VectorsPerVertex * sizeof(Vector4), i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)i);
        }
        Rlgl.DisableVertexArray();
    }

    public Atlas Atlas { get; } = new();

    public void Begin(Vector2 screenSize)
    {
        // Maps (0, 0) to (-1, -1) and the screen's far corner to (1, 1); on 800 by 600, the point
        // (400, 300) lands on (0, 0).
        _toClipSpace = Matrix3x2.CreateScale(new Vector2(2) / screenSize) * Matrix3x2.CreateTranslation(-1, -1);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Flush();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Clip(Rect? limit)
    {
        // The scissor applies when quads are drawn, so those gathered under the old limit go out
        // before it changes.
        Flush();
        if (limit is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        Gl.LimitTo(new Rect(min.X, min.Y, size.X, size.Y));
    }

    /// <param name="points">What the shader sees across the area: a part of the atlas, or pixels from a shape's centre.</param>
    public void Add(Rect area, Matrix3x2 toScreen, Rect points, Color color, in QuadShape shape)
    {
        if (_count == Capacity)
            Flush();
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        var transform = toScreen * _toClipSpace;
        // Half-transparent red becomes (0.5, 0, 0, 0.5), as the blend mode and the atlas's pixels
        // expect.
        var premultiplied = new Vector4(color.R, color.G, color.B, 1) * MathF.Min(color.A, 1);
        foreach (var corner in corners)
        {
            var place = Vector2.Transform(area.Min + corner * area.Size, transform);
            var point = points.Min + corner * points.Size;
            var vertex = _vertices.AsSpan(_count++ * VectorsPerVertex);
            vertex[0] = new Vector4(place, point.X, point.Y);
            vertex[1] = premultiplied;
            vertex[2] = new Vector4(shape.Measures, (int)shape.Kind);
            vertex[3] = shape.Detail;
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        Rlgl.EnableShader(_shader.Id);
        // The shader's sampler is never set, and so reads slot 0.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Atlas.TextureId);
        Rlgl.EnableVertexArray(_array);
        fixed (Vector4* vertices = _vertices)
            Rlgl.UpdateVertexBuffer(_buffer, vertices, _count * VectorsPerVertex * sizeof(Vector4), 0);
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Raylib.UnloadShader(_shader);
        Atlas.Dispose();
    }
}
