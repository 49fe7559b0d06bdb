using System.Runtime.InteropServices;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>Draws a stage, lit and shadowed, into a picture off screen.</summary>
internal sealed unsafe class StageRenderer : IDisposable
{
    // Lets the rasteriser fill the pixels of one lot while the next is still being set up.
    private const int DrawsPerFlush = 96;

    private readonly ModelSet _models = new();
    private readonly ShadowMap _shadows = new();
    private readonly LitShader _shader = new();
    private readonly ParticleBatch _particles = new();
    private readonly List<Visible> _solid = [];
    private readonly List<Visible> _seeThrough = [];

    /// <param name="hidden">Pixels that nobody will see. It may have no size, or less.</param>
    public void Draw(Stage stage, Camera camera, Screen screen, RenderTexture2D target, Rect hidden)
    {
        var view = View.Of(camera, screen);
        _models.Follow(stage, view.Forward);
        var sight = new Sight(view, screen, hidden);
        FindVisible(sight);

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        _shadows.Draw(_models, view, sight);

        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, screen.Width, screen.Height);
        var background = GpuVertex.Pack(camera.Background);
        Rlgl.ClearColor((byte)background, (byte)(background >> 8), (byte)(background >> 16), 255);
        Gl.Clear(Gl.ColorBuffer | Gl.DepthBuffer);
        if (hidden is { Width: > 0, Height: > 0 })
            Gl.Block(hidden);
        _shader.Begin(view.WorldToClip, _shadows);
        Draw(_solid);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Draw(_seeThrough);

        Rlgl.EnableDepthMask();
        Gl.SetFrontFace(isClockwise: true);
        _particles.Draw(stage, view, _shader, isUnlit: true);
        _particles.Draw(stage, view, _shader, isUnlit: false);

        Rlgl.DisableDepthTest();
        Gl.SetFrontFace(isClockwise: false);
    }

    public void Dispose()
    {
        _models.Dispose();
        _shadows.Dispose();
        _shader.Dispose();
        _particles.Dispose();
    }

    private void FindVisible(in Sight sight)
    {
        _solid.Clear();
        _seeThrough.Clear();
        foreach (var model in _models.Shown)
        {
            if (!sight.Reaches(model.WorldBounds.Transformed(sight.WorldToClip)))
                continue;
            var localToClip = model.LocalToWorld * sight.WorldToClip;
            foreach (var piece in model.Mesh.Pieces)
            {
                var onScreen = piece.Bounds.Transformed(localToClip);
                if (!sight.Reaches(onScreen))
                    continue;

                // Solid things go from the top down, so that covered ground is not shaded; the others from the back.
                if (piece.IsSeeThrough || model.Tint.A < 1)
                    _seeThrough.Add(new Visible(model, piece, -onScreen.Center.Z, _seeThrough.Count));
                else
                    _solid.Add(new Visible(model, piece, -piece.Bounds.Transformed(model.LocalToWorld).Max.Y, _solid.Count));
            }
        }
    }

    private void Draw(List<Visible> list)
    {
        CollectionsMarshal.AsSpan(list).Sort();
        var draws = 0;
        foreach (var (model, piece, _, _) in list)
        {
            _shader.Place(model.LocalToWorld, model.WorldToLocal, model.Tint, model.IsUnlit, model.Rim);
            Gl.SetFrontFace(isClockwise: !model.IsMirrored);
            piece.DrawForCamera(model.KeepsFacing);
            if (++draws % DrawsPerFlush == 0)
                Gl.Flush();
        }
    }

    // Ties keep the stage's order, or faces in one plane would take turns at being on top.
    private readonly record struct Visible(Model Model, MeshPiece Piece, float Order, int Arrival) : IComparable<Visible>
    {
        public int CompareTo(Visible other) => Order != other.Order ? Order.CompareTo(other.Order) : Arrival - other.Arrival;
    }
}
