/*
 * Turns particles into world-space triangles on the CPU and draws them from one dynamic vertex
 * buffer. Draw takes the emitters of one lighting kind, skips particles outside the picture and
 * has Add append the rest to a shared array, which Flush uploads, draws and empties. As the
 * vertices are already placed, one call to the shader with identity matrices serves them all.
 */
using Gildfen.Engine.Rendering;
using Raylib_cs;
using Color = Gildfen.Engine.Maths.Color;

namespace Gildfen.Desktop.Rendering;

/// <summary>Places particles' triangles in the world itself, so that any number of them take a few draws.</summary>
internal sealed unsafe class ParticleBatch : IDisposable
{
    /// <summary>
    /// A multiple of three, so that an array filling up in mid-mesh is flushed between whole
    /// triangles: 12288 vertices are 4096 of them.
    /// </summary>
    private const int Capacity = 3 * 4096;

    private readonly GpuVertex[] _vertices = new GpuVertex[Capacity];
    private readonly List<Particle> _particles = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private int _count;

    public ParticleBatch()
    {
        // The vertex array records the layout against the buffer bound at that moment, so both
        // must be bound before the layout is described.
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(GpuVertex), true);
        GpuVertex.DescribeLayout();
        Rlgl.DisableVertexArray();
    }

    public void Draw(Stage stage, in View view, LitShader shader, bool isUnlit)
    {
        var worldToClip = view.WorldToClip;
        shader.Place(Matrix4x4.Identity, Matrix4x4.Identity, Color.White, isUnlit);
        foreach (var emitter in stage.Emitters)
        {
            if (emitter.IsUnlit != isUnlit)
                continue;
            _particles.Clear();
            emitter.Collect(_particles);
            var bounds = new Box(emitter.Mesh.Min, emitter.Mesh.Max);
            foreach (var particle in _particles)
            {
                if (bounds.Transformed(particle.Placement * worldToClip).OverlapsInXY(Box.Clip))
                    Add(emitter.Mesh.Vertices, particle);
            }
        }

        // The rest must go out now, because the next call may place the shader with the other
        // lighting.
        Flush();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Add(ReadOnlySpan<Vertex> vertices, in Particle particle)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (_count == Capacity)
                Flush();
            // A placement that scales also changes the normal's length, so it is brought back to
            // one.
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, particle.Placement));
            _vertices[_count++] =
                GpuVertex.Of(new Vertex(Vector3.Transform(vertex.Position, particle.Placement), normal, vertex.Color * particle.Tint));
        }
    }

    private void Flush()
    {
        if (_count == 0)
            return;
        Rlgl.EnableVertexArray(_array);
        fixed (GpuVertex* data = _vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, _count * sizeof(GpuVertex), 0);
        Rlgl.DrawVertexArray(0, _count);
        _count = 0;
    }
}
