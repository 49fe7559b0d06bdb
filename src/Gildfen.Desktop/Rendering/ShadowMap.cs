/*
 * Renders shadow casters' depth from the sun into a still map that lasts between frames and a live
 * map rebuilt in each. Draw first lets the area follow the view and redraws what that or departed
 * models made stale, then adds newly settled models, copies the still map over the live one and
 * draws the unsettled casters on top. IsSettled marks the models that the still map holds, and so
 * decides which pass draws them.
 */
using Gildfen.Engine.Maths;
using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>
/// The scene's depth as the sun sees it. Most of the yard never moves, so models that have stood still for a while are drawn
/// once into a still map, and each frame adds only the others to a copy of it.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 1536;

    private const int FramesToSettle = 2;
    private const int FramesToSettleAgain = 300;

    /// <summary>
    /// The sun's projection is affine, so w is always 1 and three vectors carry the whole matrix.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        uniform vec4 values[3];
        void main()
        {
            vec4 p = vec4(position, 1.0);
            gl_Position = vec4(dot(p, values[0]), dot(p, values[1]), dot(p, values[2]), 1.0);
        }
        """;

    private readonly ShaderProgram _shader = new(VertexShader, "void main() { }");
    private readonly DepthTarget _still = new();
    private readonly DepthTarget _live = new();

    public ShadowArea Area { get; } = new(Size);
    public uint Texture => _live.Texture;

    public void Draw(ModelSet models, in View view, in Sight sight)
    {
        _shader.Use();
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.EnableFramebuffer(_still.Framebuffer);
        // Once the area moves, everything in the still map lies at the wrong place, so all of it
        // is redrawn.
        if (Area.Follow(view))
        {
            Redraw(models, Box.Clip);
        }
        else
        {
            // One box goes round all vacated bounds, so two far apart also redraw what lies
            // between them.
            var stale = Box.Empty;
            foreach (var bounds in models.Vacated)
                stale = stale.Including(bounds.Transformed(Area.WorldToClip));
            if (stale.OverlapsInXY(Box.Clip))
                Redraw(models, stale);
        }

        foreach (var model in models.Shown)
        {
            // An undisturbed model waits 2 frames, one disturbed once 302 and twice 602, so that
            // restless models do not keep forcing redraws of the still map.
            var wait = FramesToSettle + (long)model.Disturbances * FramesToSettleAgain;
            if (!model.CastsShadow || model.IsSettled || models.Frame - model.LastChangedFrame < wait)
                continue;
            model.IsSettled = true;
            // Sight is not asked here, since the still map outlasts this frame's view.
            Draw(model, Box.Clip);
        }

        Gl.CopyDepth(_still.Framebuffer, _live.Framebuffer, Size);
        foreach (var model in models.Shown)
        {
            if (model.CastsShadow && !model.IsSettled && sight.ReachesShadowOf(model.WorldBounds))
                Draw(model, Box.Clip);
        }
    }

    public void Dispose()
    {
        _shader.Dispose();
        _still.Dispose();
        _live.Dispose();
    }

    private void Redraw(ModelSet models, Box region)
    {
        const float HalfSize = Size / 2f;
        // Clip space becomes texels, widened by one on each side and kept within the map: -0.5 to
        // 0.5 gives 384 to 1152, then 383 to 1153.
        var min = Vector3.Max(Vector3.Round((region.Min + Vector3.One) * HalfSize) - Vector3.One, Vector3.Zero);
        var max = Vector3.Min(Vector3.Round((region.Max + Vector3.One) * HalfSize) + Vector3.One, new Vector3(Size));
        // The widened region goes back to clip space, because models that touch only its rim lose
        // depth there too and must be redrawn.
        var cleared = new Box(min / HalfSize - Vector3.One, max / HalfSize - Vector3.One);

        Gl.LimitTo(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y));
        Gl.Clear(Gl.DepthBuffer);
        foreach (var model in models.Shown)
        {
            if (model.IsSettled)
                Draw(model, cleared);
        }

        Rlgl.DisableScissorTest();
    }

    private void Draw(Model model, Box region)
    {
        if (!model.WorldBounds.Transformed(Area.WorldToClip).OverlapsInXY(region))
            return;
        var localToClip = model.LocalToWorld * Area.WorldToClip;
        Span<Vector4> values = stackalloc Vector4[3];
        ShaderProgram.WriteAffine(values, localToClip);
        _shader.Set(values);
        // Mirroring reverses the winding of a model's triangles.
        Gl.SetFrontFace(isClockwise: !model.IsMirrored);
        foreach (var piece in model.Mesh.Pieces)
        {
            if (!piece.IsSeeThrough && piece.Bounds.Transformed(localToClip).OverlapsInXY(region))
                piece.DrawForSun(model.KeepsFacing);
        }
    }

    private sealed class DepthTarget : IDisposable
    {
        /// <summary>
        /// Property initialisers run before this body, so both handles exist by now.
        /// </summary>
        public DepthTarget() =>
            Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

        public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
        public uint Texture { get; } = Gl.CreateShadowTexture(Size);

        // The attached depth texture goes with it.
        public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
    }
}
