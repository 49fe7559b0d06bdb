using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Vehicles;

/// <summary>Where a vehicle's four wheels are: their radius, half the track, and the z of each axle.</summary>
public readonly record struct Axles(float Radius, float HalfTrack, float Front, float Rear);

/// <summary>A vehicle facing +z. Its wheels roll by themselves when <see cref="Root"/> is moved.</summary>
public sealed class Vehicle
{
    private static readonly Lazy<Mesh> UnitWheel = MeshKit.Later(Wheel);

    private readonly Vector3[] _cargoPlaces;

    public Vehicle(string name, Mesh body, Axles axles, Vector3 cargoAt = default, Vector3[]? cargoPlaces = null)
    {
        _cargoPlaces = cargoPlaces ?? [];
        Axles = axles;
        Root = new GameObject(name);
        Body = Root.Add(body.Shown("Body"));
        Cargo = Body.Add(new GameObject("Cargo").At(cargoAt));
        Wheels = [AddWheel(1, axles.Front), AddWheel(-1, axles.Front), AddWheel(1, axles.Rear), AddWheel(-1, axles.Rear)];
        Rolling = Root.Add(new RollingWheels([.. Wheels.Select(wheel => wheel.Transform)], axles.Radius));

        GameObject AddWheel(int side, float z) =>
            Root.Add(UnitWheel.Shown("Wheel").At(side * axles.HalfTrack, axles.Radius, z).Scaled(axles.Radius));
    }

    public GameObject Root { get; }

    /// <summary>All but the wheels, free to rock.</summary>
    public GameObject Body { get; }

    /// <summary>The load stands on this. On a forklift it is the forks, which can be raised by up to 0.8 m.</summary>
    public GameObject Cargo { get; }

    /// <summary>Front right, front left, rear right, rear left; each turns about its own origin.</summary>
    public IReadOnlyList<GameObject> Wheels { get; }

    public Axles Axles { get; }

    /// <summary>Switch it off where something else moves the wheels.</summary>
    public RollingWheels Rolling { get; }

    /// <summary>The whole vehicle as part of a mesh that never moves.</summary>
    public static void AddParked(MeshKit kit, Mesh body, Axles axles)
    {
        kit.Add(body);
        kit.Mirrored(() =>
        {
            kit.Add(UnitWheel.Value, (axles.HalfTrack, axles.Radius, axles.Front), scale: axles.Radius);
            kit.Add(UnitWheel.Value, (axles.HalfTrack, axles.Radius, axles.Rear), scale: axles.Radius);
        });
    }

    /// <summary>Fills the cargo space with units of the goods, all switched off, in the order they are loaded.</summary>
    public List<GameObject> Stow(string resource) => Goods.Stow(resource, Cargo, _cargoPlaces);

    private static void Wheel(MeshKit kit)
    {
        using (kit.At(default, roll: 90))
            kit.Lathe(Ink, default, 10, (0, -0.38), (0.82, -0.38), (1, -0.22), (1, 0.22), (0.82, 0.38), (0, 0.38));
        kit.Rod(Silver, (-0.42, 0, 0), (0.42, 0, 0), 0.52);
        kit.Block(Slate, (0, -0.09, 0), (0.88, 0.18, 0.8));
    }
}
