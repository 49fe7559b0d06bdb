/*
 * Checks the solids that the mesh kit builds by the volume their triangles enclose, and the way
 * placements nest by the bounds of a small mesh. Both tests read the finished vertices, three to a
 * triangle.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;

namespace Gildfen.Tests.Content.Models;

public class MeshKitTests
{
    private static readonly Color Any = Color.White;

    /// <summary>
    /// Four sides keep the round solids easy to reckon: a cylinder of radius 1 has a square base of
    /// area 2, which at height 2 gives 4. The beam runs from (1, 1, 1) to (1, -2, 5), a length of
    /// 5.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Model, double Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Any, (1, 2, 3), (1, 2, 3), bevel: 0.1), 5.885),
        ["block"] = (kit => kit.Block(Any, (1, 2, 3), (1, 2, 3)), 6),
        ["pyramid"] = (kit => kit.Taper(Any, (1, 2, 3), (2, 3, 2), top: (0, 0), slide: 1.5), 4),
        ["beam"] = (kit => kit.Beam(Any, (1, 1, 1), (1, -2, 5), 1), 5),
        ["prism"] = (kit => kit.Prism(Any, (1, 2, 3), 2, 0, (0, 0), (2, 0), (0, 1)), 2),
        ["bevelled prism"] = (kit => kit.Prism(Any, (1, 2, 3), 2, 0.1, (0, 0), (0, 1), (1, 1), (1, 0)), 1.963),
        ["cylinder"] = (kit => kit.Cylinder(Any, (1, 2, 3), 1, 2, sides: 4), 4),
        ["cone"] = (kit => kit.Cone(Any, (1, 2, 3), 1, 3, sides: 4), 2),
        ["rod"] = (kit => kit.Rod(Any, (0, 3, 0), (0, 1, 0), 1, sides: 4), 4),
        ["sphere"] = (kit => kit.Sphere(Any, (1, 2, 3), 1, sides: 4), 1.333),
        ["torus"] = (kit => kit.Torus(Any, (1, 2, 3), 2, 1, sides: 4, tubeSides: 4), 16),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only if the solid is closed and every face points outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsFaceOutwardsAlsoWhenTurnedAndMirrored(string name)
    {
        var (model, expected) = Solids[name];
        var vertices = MeshKit.Build(kit =>
        {
            using (kit.At((2, 1, -1), yaw: 30, pitch: 70))
                kit.Mirrored(() => model(kit));
        }).Vertices;

        var volume = 0.0;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin;
            // one facing inwards subtracts.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The stored normal must agree with the winding, and a triangle without area fails
            // too.
            Assert.True(Vector3.Dot(vertices[i].Normal, Vector3.Cross(b - a, c - a)) > 0);
        }

        // Mirroring yields the solid and its image, hence twice the volume.
        Assert.Equal(2 * expected, volume, tolerance: 0.01);
    }

    [Fact]
    public void PlacementsNestAndEndWithTheirScope()
    {
        var mesh = MeshKit.Build(kit =>
        {
            using (kit.At((10, 0, 0), yaw: 90))
            using (kit.At((0, 1, 2), scale: 2))
                kit.Block(Any, default, (1, 1, 1));
            // Drawn after both scopes have ended, so it lies unturned and unscaled about the
            // origin.
            kit.Patch(Any, default, 2, 2);
        });

        // The inner offset of 2 along z is turned onto x by the yaw, so the doubled block spans 11
        // to 13 there and 1 to 3 in height.
        Assert.True(Vector3.Distance(new Vector3(13, 3, 1), mesh.Max) < 1e-4f);
        // This corner is the patch's, which reaches 1 each way.
        Assert.True(Vector3.Distance(new Vector3(-1, 0, -1), mesh.Min) < 1e-4f);
        Assert.Equal(Vector3.UnitY, mesh.Vertices[^1].Normal);
    }
}
