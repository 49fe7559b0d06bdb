/*
 * Shades meshes with sun, sky, tint and a shadow map. Begin comes first in a pass: it keeps the
 * camera matrix and shadow area, and binds the program and shadow texture. Place then combines
 * these with one model's matrices into eleven vectors, which hold for the draws that follow until
 * the next Place.
 */
using Gildfen.Engine.Maths;

namespace Gildfen.Desktop.Rendering;

/// <summary>
/// Flat colour under a warm sun and a cool sky, balanced so that level ground in the sun shows its own colour. All but the
/// shadow look-up is done per vertex, as a software rasteriser pays dearly for every pixel.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// Clip-space w is fixed at 1, so only projections without perspective work. Level ground has n
    /// = (0, 1, 0): facing equals toSun.y, making sun 1, and sky is 0.97 + 0.03 = 1. Unlit surfaces
    /// get a map depth of -1, which passes the shadow comparison, and a sun of 1, so their colour
    /// comes through unchanged.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        // 0-2: to clip space; 3-5: to the shadow map; 6-8: normals to the world, and in w the way to the sun;
        // 9: tint; 10: how far to stand off the surface in x, 1 for unlit in y, the rim in z.
        uniform vec4 values[11];
        // Not "noperspective": a software rasteriser clips those wrongly, which displaces the shadows on large triangles.
        out vec4 surface;
        out vec4 sunlight;
        void main()
        {
            vec4 p = vec4(position, 1.0);
            gl_Position = vec4(dot(p, values[0]), dot(p, values[1]), dot(p, values[2]), 1.0);

            mat3 toWorld = mat3(values[6].xyz, values[7].xyz, values[8].xyz);
            vec3 n = normalize(normal * toWorld);
            vec3 toSun = vec3(values[6].w, values[7].w, values[8].w);
            float facing = dot(n, toSun);
            float sun = min(max(facing, 0.0) / toSun.y, 1.12);
            float sky = 0.97 + 0.03 * n.y + 0.07 * min(n.y, 0.0) + 0.06 * n.x - 0.03 * n.z;

            // Looked up a little off the surface, so that it does not shade itself.
            vec4 lifted = vec4(position + toWorld * (n + 0.5 * toSun) * values[10].x, 1.0);
            vec3 onMap = vec3(dot(lifted, values[3]), dot(lifted, values[4]), dot(lifted, values[5])) * 0.5 + 0.5;

            float unlit = values[10].y;
            surface = color * values[9] * vec4(vec3(mix(sky, 1.0, unlit)), 1.0);
            float grazing = 1.0 - abs(dot(normal, normalize(values[2].xyz)));
            surface.rgb = mix(surface.rgb, vec3(1.5, 1.05, 0.3), values[10].z * grazing * grazing);
            sunlight = mix(vec4(onMap, sun), vec4(0.5, 0.5, -1.0, 1.0), unlit);
        }
        """;

    /// <summary>
    /// Averages two look-ups up to half a texel to either side. Full shadow leaves the shade
    /// colour; full light at sun 1 gives exactly 1. The ".0" after the size makes it a float
    /// literal, so ShadowMap.Size must be a whole number.
    /// </summary>
    private static readonly string FragmentShader = $$"""
        uniform sampler2DShadow shadows;
        in vec4 surface;
        in vec4 sunlight;
        out vec4 pixel;
        const vec3 shade = vec3(0.66, 0.68, 0.80);
        const vec3 spread = vec3(0.5, 0.35, 0.0) / {{ShadowMap.Size}}.0;
        void main()
        {
            float lit = texture(shadows, sunlight.xyz + spread) + texture(shadows, sunlight.xyz - spread);
            pixel = vec4(surface.rgb * (shade + (1.0 - shade) * (0.5 * lit * sunlight.w)), surface.a);
        }
        """;

    private readonly ShaderProgram _program = new(VertexShader, FragmentShader);
    /// <summary>
    /// Both this and the shadow area are set by Begin, and Place reads them.
    /// </summary>
    private Matrix4x4 _worldToClip;
    private ShadowArea _shadows = null!;

    public void Begin(in Matrix4x4 worldToClip, ShadowMap shadows)
    {
        (_worldToClip, _shadows) = (worldToClip, shadows.Area);
        _program.Use();
        // Slot 0 is the unit a sampler reads by default.
        Raylib_cs.Rlgl.ActiveTextureSlot(0);
        Raylib_cs.Rlgl.EnableTexture(shadows.Texture);
    }

    public void Place(in Matrix4x4 localToWorld, in Matrix4x4 worldToLocal, Color tint, bool isUnlit, float rim = 0)
    {
        const float LiftInTexels = 1.1f;
        Span<Vector4> values = stackalloc Vector4[11];
        // Row vectors are used, so the model's matrix comes first in the product.
        ShaderProgram.WriteAffine(values, localToWorld * _worldToClip);
        ShaderProgram.WriteAffine(values[3..], localToWorld * _shadows.WorldToClip);
        // These rows of the inverse serve twice in the shader: multiplied from the left by a
        // normal they take it to the world, correct even under uneven scaling, and multiplied by a
        // world offset they bring it back to local space. W holds the way to the sun, against the
        // light's direction.
        values[6] = worldToLocal.X with { W = -Sun.Direction.X };
        values[7] = worldToLocal.Y with { W = -Sun.Direction.Y };
        values[8] = worldToLocal.Z with { W = -Sun.Direction.Z };
        values[9] = new Vector4(tint.R, tint.G, tint.B, tint.A);
        // The lift grows with the texel size: a surface squarely facing the sun is looked up 1.5 *
        // 1.1 = 1.65 texels away.
        values[10] = new Vector4(_shadows.TexelSize * LiftInTexels, isUnlit ? 1 : 0, rim, 0);
        _program.Set(values);
    }

    public void Dispose() => _program.Dispose();
}
