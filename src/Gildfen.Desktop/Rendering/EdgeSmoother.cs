using Gildfen.Engine.Maths;
using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>
/// Copies a picture to the current target, blurring along its edges. On a software rasteriser this costs a fraction of
/// what multisampling does.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    /// <summary>The pixels from which one pixel takes its colour lie no further away than this.</summary>
    public const int Reach = 2;

    private const string VertexShader = """
        noperspective out vec2 at;
        void main()
        {
            at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D picture;
        uniform vec4 values[1];
        noperspective in vec2 at;
        out vec4 pixel;
        vec3 colorAt(vec2 offset) { return textureLod(picture, at + offset * values[0].xy, 0.0).rgb; }
        float brightnessAt(float x, float y) { return dot(colorAt(vec2(x, y)), vec3(0.35, 0.5, 0.15)); }
        void main()
        {
            float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
            float falling = brightnessAt(-0.5, 0.5) - brightnessAt(0.5, -0.5);
            vec2 along = vec2(rising + falling, falling - rising);
            along *= 0.7 / (max(abs(along.x), abs(along.y)) + 0.02);
            pixel = vec4(0.5 * (colorAt(along) + colorAt(-along)), 1.0);
        }
        """;

    private readonly ShaderProgram _shader = new(VertexShader, FragmentShader);
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    /// <param name="hidden">Pixels that are left as they are.</param>
    public void Draw(Texture2D picture, Rect hidden)
    {
        _shader.Use();
        _shader.Set([new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0)]);
        Rlgl.EnableTexture(picture.Id);
        Rlgl.EnableVertexArray(_noVertices);
        DrawWithin(new Rect(0, 0, picture.Width, hidden.Y));
        DrawWithin(new Rect(0, hidden.Y, hidden.X, hidden.Height));
        DrawWithin(new Rect(hidden.Max.X, hidden.Y, picture.Width - hidden.Max.X, hidden.Height));
        DrawWithin(new Rect(0, hidden.Max.Y, picture.Width, picture.Height - hidden.Max.Y));
        Rlgl.DisableScissorTest();

        static void DrawWithin(Rect part)
        {
            Gl.LimitTo(part);
            Rlgl.DrawVertexArray(0, 3);
        }
    }

    public void Dispose()
    {
        _shader.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }
}
