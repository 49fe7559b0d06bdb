/*
 * Makes the cars from one parametric body, Saloon, which takes colours and a length and leaves
 * cabin, mudguards, nose and tail to Bodywork. The three named cars add their trimmings to it in
 * lazily built meshes, so repeated calls share a mesh but get a new Vehicle. AxlesFor is used for
 * both the mudguards and the wheels, which keeps them in line at any length.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Vehicles;

/// <summary>Cars 1.7 m wide and 3.8 m long; the limousine is 5.6 m.</summary>
public static class Cars
{
    public const double Width = 1.7;
    private const double Length = 3.8;
    private const double LimousineLength = 5.6;
    private const double Waist = 0.88;

    private static readonly Lazy<Mesh> LowriderBody = MeshKit.Later(kit =>
    {
        Saloon(kit, Purple, White, Glass, Length);
        kit.Mirrored(() => kit.Block(Yellow, (0.16, Waist - 0.06, 1.2), (0.16, 0.065, 0.75)));
        kit.Mirrored(() => kit.Prism(Purple, (0.72, Waist - 0.05, -1.45), 0.12, 0, (-0.45, 0), (-0.5, 0.3), (0.5, 0)));
    });

    private static readonly Lazy<Mesh> BossBody = MeshKit.Later(kit =>
    {
        Saloon(kit, Charcoal, Red.Darker(0.35f), Glass.Darker(0.25f), Length);
        kit.Cone(Gold, (0, Waist - 0.1, 1.7), 0.07, 0.26, sides: 4);
        kit.Rod(Cream, (0, 0.8, -1.85), (0, 0.8, -2.1), 0.3, sides: 10);
    });

    private static readonly Lazy<Mesh> LimousineBody = MeshKit.Later(kit =>
    {
        Saloon(kit, White, White, Navy, LimousineLength);
        // The roof's top is 0.55 above the waist, so the patch lies 0.005 over it.
        kit.Patch(Navy, (0, Waist + 0.555, -0.7), 0.8, 0.9);
        kit.Mirrored(() =>
        {
            kit.Block(Gold, (Width / 2, 0.68, 0), (0.05, 0.08, LimousineLength - 0.5));
            kit.Rod(Gold, (0.65, 0.8, 2.5), (0.65, 1.3, 2.5), 0.02, sides: 4);
            kit.Block(Purple, (0.65, 1.1, 2.35), (0.02, 0.2, 0.3));
            // These strips divide the side glass and follow its slope, from half the cabin's
            // width, 0.73, to about 0.63 at the roof.
            foreach (var z in new[] { -0.8, 0.2 })
                kit.Beam(White, (0.73, Waist, z), (0.63, Waist + 0.45, z), 0.1);
        });
    });

    public static Vehicle Lowrider() => new("Lowrider", LowriderBody.Value, AxlesFor(Length));

    public static Vehicle BossCar() => new("Boss's car", BossBody.Value, AxlesFor(Length));

    public static Vehicle Limousine() => new("Limousine", LimousineBody.Value, AxlesFor(LimousineLength));

    /// <summary>A neighbour's car, as part of the scenery.</summary>
    public static void AddParked(MeshKit kit, Color paint) =>
        Vehicle.AddParked(kit, MeshKit.Build(body => Saloon(body, paint, paint, Glass, Length)), AxlesFor(Length));

    /// <summary>
    /// Axles sit 0.75 m in from either end: at z 1.15 and -1.15 for a length of 3.8, and at 2.05
    /// and -2.05 for 5.6.
    /// </summary>
    private static Axles AxlesFor(double length) => new(0.34f, 0.78f, (float)length / 2 - 0.75f, 0.75f - (float)length / 2);

    private static void Saloon(MeshKit kit, Color paint, Color roof, Color glass, double length)
    {
        var end = length / 2;
        // The side outline as z and height, from the tail over the waist to the nose. The offsets
        // from the ends are fixed, so a longer car only gets a longer middle.
        kit.Prism(paint, default, Width, 0.08, (-end, 0.28), (-end, 0.78), (0.25 - end, Waist),
            (end - 0.5, Waist), (end, 0.74), (end, 0.28));
        // Takes up the extra length as well: 2.05 for a normal car, 3.85 for the limousine.
        Bodywork.Cabin(kit, roof, glass, (0, Waist, -0.2), (Width - 0.24, 0.46, length - 1.75), rake: 0.42, rearRake: 0.3);
        Bodywork.Mudguards(kit, paint.Darker(0.12f), AxlesFor(length));
        Bodywork.Nose(kit, end, Width, 0.62, Silver);
        Bodywork.Tail(kit, -end, Width, 0.62, Silver);
    }
}
