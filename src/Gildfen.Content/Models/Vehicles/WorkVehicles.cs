/*
 * Builds the forklifts, van, order truck and supplier lorries. The public methods each make a new
 * Vehicle from a lazily built, shared mesh, the matching Axles and a place for the cargo. Van and
 * lorries share Flatbed, which starts with Cab, as does TruckBody; the forklift has its own body
 * and separate forks. Cargo heights are written as numbers in the public methods and must agree
 * with the floors that the body methods draw.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Vehicles;

public static class WorkVehicles
{
    /// <summary>
    /// Radius, half track, front z and rear z. The bodies are sized from these too, so a larger
    /// radius also raises a flatbed's floor and its cab.
    /// </summary>
    private static readonly Axles ForkliftAxles = new(0.28f, 0.5f, 0.25f, -0.68f);
    private static readonly Axles VanAxles = new(0.32f, 0.68f, 0.9f, -0.85f);
    private static readonly Axles TruckAxles = new(0.46f, 0.92f, 1.6f, -1.45f);
    private static readonly Axles LorryAxles = new(0.4f, 0.82f, 1.3f, -1.2f);

    private static readonly Lazy<Mesh> YellowForklift = MeshKit.Later(kit => ForkliftBody(kit, Yellow));
    private static readonly Lazy<Mesh> OrangeForklift = MeshKit.Later(kit => ForkliftBody(kit, Orange));
    private static readonly Lazy<Mesh> Forks = MeshKit.Later(ForkCarriage);
    private static readonly Lazy<Mesh> VanMesh = MeshKit.Later(kit => Flatbed(kit, White, Green, VanAxles, width: 1.5, length: 3));
    private static readonly Lazy<Mesh> TruckMesh = MeshKit.Later(TruckBody);

    /// <summary>
    /// Keys are the last part of a resource path: Lorry cuts after the last slash, and a name
    /// without one is used whole. Any other name throws.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Lorries = new()
    {
        ["plastic"] = LorryMesh(Pink),
        ["paper"] = LorryMesh(Blue),
        ["printer_ink"] = LorryMesh(Purple),
    };

    /// <summary>1.2 m wide, from z -1.05 to the forks' tips at 1.3. Carries 6.</summary>
    public static Vehicle Forklift(bool isOrange = false)
    {
        var body = isOrange ? OrangeForklift : YellowForklift;
        var forklift = new Vehicle("Forklift", body.Value, ForkliftAxles, new Vector3(0, 0.2f, 1), Goods.Pile(2, 1, 3));
        // The forks hang on the cargo object, so raising it lifts the forks and the load together.
        forklift.Cargo.Add(Forks.Shown("Forks"));
        return forklift;
    }

    /// <summary>1.5 by 3 m, open at the back. Carries 12.</summary>
    public static Vehicle Van() => new("Van", VanMesh.Value, VanAxles, new Vector3(0, 0.7f, -0.6f), Goods.Pile(2, 3, 2));

    /// <summary>The customers' box truck: 2.1 by 5 m, 2.7 m tall.</summary>
    public static Vehicle OrderTruck() => new("Order truck", TruckMesh.Value, TruckAxles, new Vector3(0, 1, -0.8f));

    /// <summary>1.9 by 4.2 m, in the colour of the supplier of "plastic", "paper" or "printer_ink". Carries 24.</summary>
    public static Vehicle Lorry(string resource) =>
        new("Lorry", Lorries[resource[(resource.LastIndexOf('/') + 1)..]].Value, LorryAxles,
            new Vector3(0, 0.86f, -0.8f), Goods.Pile(3, 4, 2));

    /// <summary>
    /// The paint is the one difference between lorries. Wooden boards also make Flatbed choose a
    /// cream band for the cab.
    /// </summary>
    private static Lazy<Mesh> LorryMesh(Color paint) =>
        MeshKit.Later(kit => Flatbed(kit, paint, Wood, LorryAxles, width: 1.9, length: 4.2));

    private static void ForkliftBody(MeshKit kit, Color paint)
    {
        kit.Box(paint, (0, 0.2, -0.2), (0.98, 0.42, 1.5), bevel: 0.08);
        kit.Box(paint.Darker(0.12f), (0, 0.3, -0.8), (1.04, 0.62, 0.5), bevel: 0.13);
        kit.Rod(Silver, (-0.32, 1.02, -0.84), (0.32, 1.02, -0.84), 0.14, sides: 8);
        kit.Block(Charcoal, (0, 0.6, -0.47), (0.56, 0.55, 0.12));
        kit.Block(Charcoal, (0, 0.6, 0.36), (0.6, 0.32, 0.2));
        using (kit.At((0, 1.02, 0.22), pitch: -35))
            kit.Torus(Ink, default, 0.16, 0.03, sides: 8, tubeSides: 3);
        // The driver is part of the body's mesh, so he rocks with it but cannot move by himself.
        using (kit.At((0, 0.7, -0.2), scale: 0.9))
            Person.AddSeated(kit, Outfits.ForkliftDriver);

        // The guard over the driver is a cage, so that he shows from above.
        kit.Mirrored(() =>
        {
            kit.Beam(Charcoal, (0.44, 0.6, 0.42), (0.44, 1.86, 0.22), 0.07);
            kit.Beam(Charcoal, (0.44, 0.9, -0.62), (0.44, 1.86, -0.62), 0.07);
            kit.Block(paint, (0.43, 1.84, -0.2), (0.12, 0.08, 0.98));
            // The mast's front is at z 0.655; the fork carriage's back comes to 0.66 and can slide
            // up before it without touching.
            kit.Block(Slate, (0.28, 0.12, 0.6), (0.1, 1.6, 0.11));
            kit.Block(Lamplight, (0.44, 1.45, 0.34), (0.13, 0.12, 0.08));
        });
        foreach (var z in new[] { -0.62, -0.2, 0.22 })
            kit.Block(paint, (0, 1.845, z), (0.8, 0.07, 0.13));
        kit.Block(Slate, (0, 1.64, 0.6), (0.5, 0.08, 0.1));
        kit.Cylinder(Red, (0.3, 1.92, -0.62), 0.08, 0.13, sides: 6, bevel: 0.03);
    }

    /// <summary>
    /// Drawn about the cargo's origin: the prongs' tops are at y 0, where the load rests, and with
    /// the cargo at z 1 their tips come to about 1.3.
    /// </summary>
    private static void ForkCarriage(MeshKit kit)
    {
        kit.Block(Charcoal, (0, -0.05, -0.31), (0.9, 0.5, 0.06));
        kit.Mirrored(() => kit.Block(Steel, (0.27, -0.06, 0), (0.14, 0.06, 0.62)));
    }

    private static void Flatbed(MeshKit kit, Color paint, Color boards, Axles axles, double width, double length)
    {
        // The floor lies 0.06 above the wheels' tops: 0.70 for the van and 0.86 for the lorry. Van
        // and Lorry repeat these as cargo heights, so a change to the radius or to this sum must
        // be made there too.
        var (end, floor, cabLength) = (length / 2, 2 * axles.Radius + 0.06, length * 0.38);
        Cab(kit, paint, axles, width, end, cabLength);
        kit.Block(boards == Wood ? Cream : boards, (0, floor + 0.02, end - cabLength / 2), (width + 0.02, 0.12, cabLength - 0.2));

        // The bed takes what the cab leaves. For the van, 3 m less 1.14 gives 1.86 with its middle
        // at -0.57, which runs from the tail at -1.5 to the cab's back at 0.36.
        var (bedLength, bedMiddle) = (length - cabLength, -cabLength / 2);
        kit.Block(Slate, (0, floor - 0.14, bedMiddle), (width - 0.04, 0.14, bedLength));
        kit.Mirrored(() => kit.Box(boards, (width / 2 - 0.04, floor - 0.1, bedMiddle), (0.11, 0.4, bedLength), bevel: 0.03));
        // The tailboard is 0.08 thick, so this offset sets its outer face level with the end of
        // the vehicle.
        kit.Block(boards, (0, floor - 0.1, 0.04 - end), (width - 0.1, 0.38, 0.08));
        Bodywork.Tail(kit, -end, width, floor - 0.05, Charcoal);
    }

    private static void TruckBody(MeshKit kit)
    {
        const double Width = 2.1;
        // The cab reaches back to z 0.95 and the box forward to 0.9, which leaves a narrow gap
        // between them.
        Cab(kit, Teal, TruckAxles, Width - 0.1, end: 2.5, cabLength: 1.55);
        kit.Box(Cream, (0, 0.95, -0.8), (Width, 1.75, 3.4), bevel: 0.08);
        // Wider than the box by 0.01 on either side so that the stripe shows, but shorter, so that
        // it stays within the ends.
        kit.Block(Teal, (0, 1.1, -0.8), (Width + 0.02, 0.3, 3.25));
        for (var rib = 0; rib < 5; rib++)
            kit.Block(Cream.Darker(0.07f), (0, 2.69, -2.1 + 0.65 * rib), (Width - 0.3, 0.04, 0.12));

        // It passes for a laundry's truck: a shirt among bubbles on either side.
        kit.Mirrored(() =>
        {
            // Turned so that local z points out of the side. The layers of the picture are then
            // stacked by small steps in z, the disc below and the shirt on top.
            using var side = kit.At((Width / 2 + 0.005, 2, -0.8), yaw: 90);
            kit.Rod(Teal, default, (0, 0, 0.01), 0.52, sides: 12);
            kit.Panel(White, (0, -0.06, 0.02), 0.4, 0.5);
            kit.Panel(White, (0, 0.16, 0.02), 0.74, 0.2);
            foreach (var (x, y, radius) in new[] { (0.85, 0.2, 0.2), (1.2, -0.15, 0.13), (-0.9, -0.1, 0.22), (-1.25, 0.25, 0.12) })
                kit.Rod(Glass, (x, y, 0), (x, y, 0.01), radius, sides: 8);
            // Still in the side's frame: it hangs at a height of 0.58, under the box, and 0.25
            // inwards.
            kit.Rod(Silver, (-0.3, -1.42, -0.25), (-1.1, -1.42, -0.25), 0.2);
        });
        // Two doors set 0.005 behind the box's rear face, with a gap of 0.08 between them at the
        // middle.
        kit.Mirrored(() => kit.Panel(Silver, (0.48, 1.85, -2.505), 0.88, 1.45, yaw: 180));
        Bodywork.Tail(kit, -2.5, Width, 0.85, Charcoal);
    }

    private static void Cab(MeshKit kit, Color paint, Axles axles, double width, double end, double cabLength)
    {
        // Heights grow with the wheels. For the order truck's radius of 0.46 the sill is at 0.41
        // and the waist at 1.38; its cab's middle is at z 1.725.
        var (sill, waist, middle) = (axles.Radius * 0.9, axles.Radius * 3, end - cabLength / 2);
        // The chassis runs the vehicle's whole length less 0.1, and so also lies under the bed or
        // box that the caller adds.
        kit.Block(Ink, (0, sill, 0), (width - 0.5, axles.Radius * 1.1, 2 * end - 0.1));
        // Rises 0.05 above the waist, into the foot of the glass, so that no gap shows there.
        kit.Box(paint, (0, sill, middle), (width, waist - sill + 0.05, cabLength), bevel: 0.1);
        Bodywork.Cabin(kit, paint, Glass, (0, waist, middle - 0.04), (width - 0.12, width * 0.34, cabLength - 0.22), rake: 0.28);
        // The roof's top is 0.09 above the glass height of 0.34 widths, so the lamp sinks in by
        // 0.01.
        kit.Block(Orange, (0, waist + width * 0.34 + 0.08, middle - 0.1), (0.45, 0.09, 0.15));
        Bodywork.Mudguards(kit, Charcoal, axles);
        Bodywork.Nose(kit, end, width, sill + 0.36, Charcoal);
    }
}
