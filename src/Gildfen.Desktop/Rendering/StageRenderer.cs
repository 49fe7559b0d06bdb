using System.Runtime.InteropServices;
using Gildfen.Engine.Rendering;
using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>Draws a stage, lit and shadowed, into a picture off screen.</summary>
internal sealed unsafe class StageRenderer : IDisposable
{
    private readonly ModelSet _models = new();
    private readonly ShadowMap _shadows = new();
    private readonly LitShader _shader = new();
    private readonly ParticleBatch _particles = new();
    private readonly List<Visible> _solid = [];
    private readonly List<Visible> _seeThrough = [];

    public void Draw(Stage stage, Camera camera, Screen screen, RenderTexture2D target)
    {
        var view = View.Of(camera, screen);
        _models.Follow(stage, view.Forward);
        FindVisible(view.WorldToClip);

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        _shadows.Draw(_models, view);

        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, screen.Width, screen.Height);
        var background = GpuVertex.Pack(camera.Background);
        Rlgl.ClearColor((byte)background, (byte)(background >> 8), (byte)(background >> 16), 255);
        Gl.Clear(Gl.ColorBuffer | Gl.DepthBuffer);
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

    private void FindVisible(in Matrix4x4 worldToClip)
    {
        _solid.Clear();
        _seeThrough.Clear();
        foreach (var model in _models.Shown)
        {
            if (!model.WorldBounds.Transformed(worldToClip).OverlapsInXY(Box.Clip))
                continue;
            var localToClip = model.LocalToWorld * worldToClip;
            foreach (var piece in model.Mesh.Pieces)
            {
                var onScreen = piece.Bounds.Transformed(localToClip);
                if (!onScreen.OverlapsInXY(Box.Clip))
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
        foreach (var (model, piece, _, _) in list)
        {
            _shader.Place(model.LocalToWorld, model.WorldToLocal, model.Tint, model.IsUnlit, model.Rim);
            Gl.SetFrontFace(isClockwise: !model.IsMirrored);
            piece.DrawForCamera(model.KeepsFacing);
        }
    }

    // Ties keep the stage's order, or faces in one plane would take turns at being on top.
    private readonly record struct Visible(Model Model, MeshPiece Piece, float Order, int Arrival) : IComparable<Visible>
    {
        public int CompareTo(Visible other) => Order != other.Order ? Order.CompareTo(other.Order) : Arrival - other.Arrival;
    }
}
