namespace Gildfen.Desktop.Painting;

internal enum QuadKind
{
    Picture,
    Box,
    Hole,
    Shadow,
    Arc,
}

/// <summary>What the shader cuts out of a quad, in pixels.</summary>
/// <param name="Measures">A box's half size and its border or blur; an arc's inner radius, outer radius and share.</param>
/// <param name="Detail">A box's radii, clockwise from the top left; the direction in which an arc ends.</param>
internal readonly record struct QuadShape(QuadKind Kind, Vector3 Measures, Vector4 Detail);

/// <summary>One program for pictures and every shape, so that a whole page is one draw call. Colours are premultiplied.</summary>
internal static class QuadShader
{
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 inPlace;
        layout(location = 1) in vec4 inColor;
        layout(location = 2) in vec4 inShape;
        layout(location = 3) in vec4 inDetail;
        out vec2 point;
        flat out vec4 color;
        flat out vec4 shape;
        flat out vec4 detail;

        void main()
        {
            point = inPlace.zw;
            color = inColor;
            shape = inShape;
            detail = inDetail;
            gl_Position = vec4(inPlace.xy, 0.0, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 point;
        flat in vec4 color;
        flat in vec4 shape;
        flat in vec4 detail;
        uniform sampler2D atlas;
        out vec4 result;

        float cover(float outside) { return clamp(0.5 - outside, 0.0, 1.0); }

        void main()
        {
            if (shape.w < 0.5)
            {
                result = color * textureLod(atlas, point, 0.0);
            }
            else if (shape.w < 3.5)
            {
                vec2 side = point.x < 0.0 ? detail.xw : detail.yz;
                float radius = point.y > 0.0 ? side.x : side.y;
                vec2 corner = abs(point) - shape.xy + radius;
                float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
                result = color * (shape.w < 1.5 ? cover(outside) - cover(outside + shape.z)
                    : shape.w < 2.5 ? cover(-outside) : 1.0 - smoothstep(-shape.z, shape.z, outside));
            }
            else
            {
                float reach = length(point);
                float pastEnd = point.x * detail.y - point.y * detail.x;
                float sector = shape.z >= 1.0 ? 1.0 : shape.z > 0.5
                    ? min(cover(-point.x) + cover(pastEnd), 1.0)
                    : max(cover(-point.x) + cover(pastEnd) - 1.0, 0.0);
                result = color * sector * (cover(reach - shape.y) - cover(reach - shape.x));
            }
        }
        """;
}
