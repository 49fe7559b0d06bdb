/*
 * Builds the parked lowrider with a spring at each wheel, so that its body can bounce. Build stops
 * the car's rolling, then has Suspend rehang each wheel under a new spring and axle at the wheel's
 * old place. The springs go by position into the AutoView, so the order of the car's wheels
 * matters.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.ParkedCar;

namespace Gildfen.Content.Yard;

internal static class BouncingCar
{
    /// <summary>
    /// Handed to the view as its suspension distance.
    /// </summary>
    private const float Lift = 0.55f;

    // At rest it is hidden inside the body.
    private static readonly Lazy<Mesh> Strut = MeshKit.Later(kit =>
    {
        // The four rings sit at heights 0.1 to 0.4, within the cylinder's 0.48.
        kit.Cylinder(Palette.Silver, default, 0.05, 0.48, sides: 6);
        for (var turn = 1; turn <= 4; turn++)
            kit.Torus(Palette.Yellow, (0, 0.1 * turn, 0), 0.1, 0.035, sides: 6, tubeSides: 3);
    });

    public static GameObject Build()
    {
        var car = Cars.Lowrider();
        car.Rolling.Enabled = false;
        // The list must run right front, left front, right back, left back, as the indices below
        // take it.
        WheelSpring[] springs = [.. car.Wheels.Select(wheel => Suspend(wheel, car.Root))];
        return car.Root.At(YardPlan.Parking.Car).With(
            new SprungBody(),
            new AutoView
            {
                WheelRF = springs[0],
                WheelLF = springs[1],
                WheelRB = springs[2],
                WheelLB = springs[3],
                SuspensionDistance = Lift,
            },
            new ObjectContext(),
            new AutoInstaller());
    }

    private static WheelSpring Suspend(GameObject wheel, GameObject car)
    {
        // Read before the wheel is set to zero, because the spring takes over this place. The
        // strut is then shifted 0.08 towards the car's middle: by -0.08 for a hub at positive x,
        // by +0.08 at negative x.
        var hub = wheel.Transform.LocalPosition;
        var corner = car.Add(new GameObject("Spring").At(hub));
        var axle = corner.Add(new GameObject("Axle") { new WheelController(), Strut.Shown("Strut").At(-0.08f * MathF.Sign(hub.X), 0, 0) });
        wheel.At(Vector3.Zero).Transform.SetParent(axle.Transform);
        return corner.Add(new WheelSpring());
    }
}
