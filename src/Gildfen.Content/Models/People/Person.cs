using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Models.People;

/// <summary>
/// A figure 1.6 m tall, facing +z. Each pose takes a normalised time, loops from 1 back to 0 and sets every joint, so it can serve
/// as an animator's clip; none moves <see cref="Root"/>.
/// </summary>
public sealed class Person
{
    /// <summary>The ground covered by one loop of <see cref="Walk"/>, in metres.</summary>
    public const float Stride = 1.3f;

    private const float HipHeight = 0.52f;

    private static readonly Vector3 Neck = new(0, 0.55f, 0);
    private static readonly Vector3 Shoulder = new(0.33f, 0.47f, 0);
    private static readonly Vector3 Hip = new(0.125f, 0, 0);

    private readonly Transform _torso;
    private readonly Transform _head;
    private readonly Transform _leftArm;
    private readonly Transform _rightArm;
    private readonly Transform _leftLeg;
    private readonly Transform _rightLeg;

    public Person(Outfit outfit, string name = "Person")
    {
        Root = new GameObject(name);
        var torso = Root.Add(outfit.Torso.Shown("Torso"));
        _torso = torso.Transform;
        _head = torso.Add(outfit.Head.Shown("Head").At(Neck)).Transform;
        _leftArm = torso.Add(outfit.Arm.Shown("Left arm").At(Shoulder with { X = -Shoulder.X })).Transform;
        _rightArm = torso.Add(outfit.Arm.Shown("Right arm").At(Shoulder)).Transform;
        _leftLeg = torso.Add(outfit.Leg.Shown("Left leg").At(-Hip)).Transform;
        _rightLeg = torso.Add(outfit.Leg.Shown("Right leg").At(Hip)).Transform;
        Hand = _rightArm.GameObject.Add(new GameObject("Hand").At(0, -0.42f, 0));
        Load = torso.Add(new GameObject("Load").At(0, 0.3f, 0.5f));
        Idle(0);
    }

    public GameObject Root { get; }

    /// <summary>Holds something small in the right hand. With the arm raised to the level, its +z points up.</summary>
    public GameObject Hand { get; }

    /// <summary>What is carried in both arms stands on this.</summary>
    public GameObject Load { get; }

    /// <summary>Merges a seated figure, its hips at the origin and its hands on a wheel, into a vehicle's mesh.</summary>
    public static void AddSeated(MeshKit kit, Outfit outfit)
    {
        kit.Add(outfit.Torso.Value);
        kit.Add(outfit.Head.Value, Neck);
        kit.Mirrored(() =>
        {
            using (kit.At(Shoulder, yaw: -18, pitch: -70))
                kit.Add(outfit.Arm.Value);
            using (kit.At(Hip, pitch: -65))
                kit.Add(outfit.Leg.Value);
        });
    }

    /// <summary>Breathes and looks about; good at about 4 s.</summary>
    public void Idle(float time) =>
        Set(lift: 0.012f * Wave(2 * time), look: 28 * Wave(time), leftArm: 4 * Wave(time), rightArm: -4 * Wave(time));

    public void Walk(float time) => Step(time, -38 * Wave(time), 38 * Wave(time));

    /// <summary>Walks with both arms under the <see cref="Load"/>.</summary>
    public void Carry(float time) => Step(time, 72, 72);

    /// <summary>Stands with both arms under the <see cref="Load"/>.</summary>
    public void Hold(float time) => Set(lift: 0.012f * Wave(time), leftArm: 72, rightArm: 72);

    /// <summary>Bends down and comes up again.</summary>
    public void Stoop(float time)
    {
        var bend = 38 * Swell(time);
        Set(lean: bend, leftArm: 72, rightArm: 72, leftLeg: bend, rightLeg: bend);
    }

    /// <summary>Busy with both hands at a bench or a machine.</summary>
    public void Work(float time) =>
        Set(lean: 6, look: 12 * Wave(time), leftArm: 70 + 20 * Wave(2 * time), rightArm: 70 - 20 * Wave(2 * time));

    /// <summary>Takes a sip of what is in the <see cref="Hand"/>.</summary>
    public void Drink(float time) => Set(lean: -8 * Swell(time), rightArm: 80 + 45 * Swell(time), spread: 6 - 30 * Swell(time));

    public void Cheer(float time) =>
        Set(lift: 0.25f * MathF.Abs(Wave(time)), leftArm: 165, rightArm: 165, spread: 25 + 12 * Wave(2 * time));

    public void Greet(float time) => Set(look: -10, rightArm: 150 + 18 * Wave(2 * time), spread: 14);

    private static float Wave(float time) => float.SinPi(2 * time);

    private static float Swell(float time) => 0.5f - 0.5f * float.CosPi(2 * time);

    private void Step(float time, float leftArm, float rightArm)
    {
        var swing = Wave(time);
        Set(lift: 0.06f * (0.4f - swing * swing), lean: 4, leftArm: leftArm, rightArm: rightArm,
            leftLeg: 36 * swing, rightLeg: -36 * swing);
    }

    // Limbs are given in degrees raised forwards; spread swings both arms away from the body.
    private void Set(
        float lift = 0, float lean = 0, float look = 0, float leftArm = 0, float rightArm = 0, float spread = 6,
        float leftLeg = 0, float rightLeg = 0)
    {
        _torso.LocalPosition = new Vector3(0, HipHeight + lift, 0);
        _torso.LocalRotation = Rotations.Euler(lean, 0, 0);

        // The chin is up a little, or the camera above would see only hats.
        _head.LocalRotation = Rotations.Euler(-10, look, 0);
        _leftArm.LocalRotation = Rotations.Euler(-leftArm, 0, -spread);
        _rightArm.LocalRotation = Rotations.Euler(-rightArm, 0, spread);
        _leftLeg.LocalRotation = Rotations.Euler(-leftLeg, 0, 0);
        _rightLeg.LocalRotation = Rotations.Euler(-rightLeg, 0, 0);
    }
}
