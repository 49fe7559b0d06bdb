/*
 * Checks the lifecycle of components and the placement of nested objects in a scene. Probe writes
 * the callbacks it receives into a list, which the tests read after stepping the engine, since
 * updates come as frames run. The placement test steps no frame: it moves, detaches and destroys
 * objects and reads world positions at once.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Tests.Engine.Scenes;

public sealed class GameObjectTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_follows_its_parents_from_waking_to_destruction()
    {
        var probe = new Probe();
        var parent = _game.Spawn(new GameObject("Parent") { new GameObject("Child") { probe } }.Inactive());
        _game.Step();
        Assert.Empty(probe.Calls);

        foreach (var active in new[] { true, false, true })
        {
            parent.SetActive(active);
            _game.Step();
        }

        parent.Destroy();
        _game.Step();
        // Awake and start come once, on the first activation; the second brings just enable and
        // update. Destroying an active object disables it first.
        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void A_callback_that_throws_or_destroys_does_not_keep_the_others_from_their_turn()
    {
        var (doomed, last) = (new Probe(), new Probe());
        _game.Spawn(new Probe { OnUpdate = () => throw new InvalidOperationException("broken") });
        // This probe is spawned before doomed and destroys it during the frame, before doomed's
        // own update is due.
        _game.Spawn(new Probe { OnUpdate = () => doomed.GameObject.Destroy() });
        _game.Spawn(doomed);
        _game.Spawn(last);
        _game.Step();

        Assert.Equal("broken", Assert.Single(_game.Log.TakeExceptions()).Message);
        Assert.DoesNotContain("update", doomed.Calls);
        Assert.Contains("update", last.Calls);
    }

    [Fact]
    public void World_placement_follows_the_parent_and_can_be_kept_across_a_move()
    {
        var child = new GameObject("Child").At(0, 0, 1);
        var parent = _game.Spawn(new GameObject("Parent") { child }.At(10, 0, 0).Turned(90).Scaled(2));
        // The local offset of 1 along z is doubled by the scale and turned onto x by the 90°, so
        // the child stands at 10 + 2.
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);

        parent.At(20, 0, 0);
        // Detaching has to come before the parent is destroyed, or the child would go with it.
        child.Transform.SetParent(null, keepWorldPlacement: true);
        parent.Destroy();

        Assert.False(child.IsDestroyed);
        AssertNear(new Vector3(22, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        AssertNear(new Vector3(50, -30, 10), Rotations.Euler(50, -30, 10).ToEuler());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    private sealed class Probe : Component, IUpdatable
    {
        public List<string> Calls { get; } = [];
        public Action? OnUpdate { get; init; }

        public void Update()
        {
            // Noted before the action runs, so the call is on the list even if the action throws.
            Calls.Add("update");
            OnUpdate?.Invoke();
        }

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
