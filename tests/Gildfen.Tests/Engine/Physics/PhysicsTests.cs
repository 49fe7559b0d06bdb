/*
 * Checks ray casts, trigger contacts, a thrown body and sprung wheels in a simulated engine. Each
 * test spawns its objects, lets the engine run where time matters and compares the outcome with
 * values that follow from the sizes given. Listener sits beside a collider and writes down its
 * contact callbacks, so that the two sides of a contact can be compared.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;

namespace Gildfen.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestEngine _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Far is turned by 90°, so its width of 8 lies along the ray and its near face is at 20 - 4 =
    /// 16; that of Near is at 10 - 1 = 9. Mask 1 holds the bit of layer 0 alone, which leaves out
    /// Near on layer 3. At x = 1.5 the ray passes both boxes, which reach 1 to the side.
    /// </summary>
    [Theory]
    [InlineData(0, 100, PhysicsWorld.AllLayers, "Near", 9)]
    [InlineData(0, 100, 1, "Far", 16)]
    [InlineData(0, 8, PhysicsWorld.AllLayers, null, 0)]
    [InlineData(1.5f, 100, PhysicsWorld.AllLayers, null, 0)]
    public void A_ray_stops_at_the_nearest_plain_box_of_its_layers(float x, float reach, int mask, string? expected, float distance)
    {
        _test.Spawn(new GameObject("Far") { BoxCollider.Standing(8, 2, 2) }.At(0, 0, 20).Turned(90));
        _test.Spawn(new GameObject("Near") { new BoxCollider(new Vector3(2)) { Layer = 3 } }.At(0, 0, 10));
        // The trigger and the inactive box stand across the ray in front of Near, so a cast that
        // counted either would report a shorter distance.
        _test.Spawn(new GameObject("Trigger") { BoxCollider.Standing(9, 2, 2, isTrigger: true) }.At(0, 0, 3));
        _test.Spawn(new GameObject("Off") { BoxCollider.Standing(9, 2, 2) }.At(0, 0, 5).Inactive());

        var found = _test.Engine.Physics.Raycast(new Ray(new Vector3(x, 0.5f, 0), Vector3.UnitZ), reach, out var hit, mask);

        Assert.Equal(expected, found ? hit.Collider.GameObject.Name : null);
        Assert.Equal(distance, found ? hit.Distance : 0, 0.001);
    }

    [Fact]
    public void Both_sides_hear_a_contact_begin_last_and_end_also_when_one_is_switched_off()
    {
        var (gate, cart) = (new Listener(), new Listener());
        // Turned by 45°, the gate runs through (2, -2) and misses (2, 2), although an axis-aligned
        // box around it would hold both points.
        _test.Spawn(new GameObject("Gate") { BoxCollider.Standing(8, 1, 1, isTrigger: true), gate }.Turned(45));
        _test.Spawn(new GameObject("Post") { BoxCollider.Standing(1, 1, 1) });
        _test.Spawn(new GameObject("Cart") { BoxCollider.Standing(1, 1, 1, isMover: true), cart }.At(2, 0, 2));
        _test.Step();
        Assert.Empty(gate.Heard);

        foreach (var z in new[] { -2, -2, 2, -2 })
        {
            cart.GameObject.At(2, 0, z);
            _test.Step();
        }

        // The cart is inside the gate when it is switched off, which must give one last exit and
        // no second one in the extra step.
        cart.GameObject.SetActive(false);
        _test.Step(2);

        Assert.Equal(["enter Cart", "stay Cart", "exit Cart", "enter Cart", "exit Cart"], gate.Heard);
        Assert.Equal(gate.Heard.Select(each => each.Replace("Cart", "Gate", StringComparison.Ordinal)), cart.Heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_thrown_body_comes_to_rest_flat_on_the_ground(float timeScale)
    {
        _test.Engine.Time.TimeScale = timeScale;
        var body = _test.Spawn(new ThrownBody { Mass = 4, RestHeight = 0.2f });
        body.GameObject.At(0, 0.2f, 0).Turned(30, pitch: -60);
        // On a mass of 4 this impulse gives a starting velocity of 2 along x and 6 upwards.
        body.AddImpulse(new Vector3(8, 24, 0));

        _test.RunUntil(() => body.Velocity == Vector3.Zero);

        Assert.InRange(body.Transform.Position.X, 2.4f, 3.4f);
        Assert.Equal(0.2f, body.Transform.Position.Y);
        Assert.Equal(1, body.Transform.Up.Y, 0.001);
    }

    [Fact]
    public void Front_springs_lift_the_nose_while_the_wheels_stay_on_the_ground()
    {
        var car = new GameObject("Car") { new SprungBody() }.Turned(90);
        foreach (var (x, z) in new[] { (-1, 2), (1, 2), (-1, -2), (1, -2) })
            car.Add(new GameObject("Wheel") { new WheelSpring() }.At(x, 0.3f, z));
        var wheels = _test.Spawn(car).FindAllInTree<WheelSpring>().ToList();

        // The first two wheels are the front ones, added at z = 2. Their mounts rise by 0.5, from
        // 0.3 to 0.8, while WheelPosition stays at 0.3.
        wheels[0].SuspensionDistance = wheels[1].SuspensionDistance = 0.5f;
        _test.Run(3);
        Assert.Equal(0.8, wheels[0].Transform.Position.Y, 0.02);
        Assert.All(wheels, wheel => Assert.Equal(0.3, wheel.WheelPosition.Y, 0.02));

        wheels[0].SuspensionDistance = wheels[1].SuspensionDistance = 0;
        _test.Run(3);
        Assert.Equal(0, car.Transform.Position.Length(), 0.01);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Heard.Add($"enter {other.GameObject.Name}");

        public void OnTriggerStay(BoxCollider other) => Heard.Add($"stay {other.GameObject.Name}");

        public void OnTriggerExit(BoxCollider other) => Heard.Add($"exit {other.GameObject.Name}");
    }
}
