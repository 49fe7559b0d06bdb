/*
 * Covers how objects are made and placed: copies of a template, a pool of such copies, lookups of
 * assets by path and the commands that turn an object. The tests work in a TestEngine of their
 * own, and the copies of _coin carry a Waker, which records where its object stood when it awoke.
 * The pool tests go through CreatePool, which installs the pool service before resolving it.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Pooling;
using Gildfen.Modules.Turning;

namespace Gildfen.Tests.Modules.Creation;

public sealed class CreationTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly Template _coin = new(() => new GameObject("Coin") { new Waker() });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_copy_stands_at_its_world_placement_before_it_wakes()
    {
        var parent = _test.Spawn(new GameObject("Parent").At(5, 0, 0).Turned(90));
        var creator = new CreatorInDiContainer(_test.Container);
        // The parent is moved and turned by 90, so a placement wrongly taken as local would show
        // up in both checks below.
        var copy = creator.InstantiatePrefab(_coin, new Vector3(1, 2, 3), Rotations.Yaw(30), parent.Transform);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), copy.Get<Waker>().WokeAt!.Value) < 1e-4f);
        Assert.Equal(30, copy.Transform.Rotation.ToEuler().Y, 0.01);
    }

    [Fact]
    public void A_pool_hands_out_its_sleeping_copies_newest_first_and_then_grows()
    {
        var pool = CreatePool(2);
        var waiting = pool.ObjectParent.Children.Select(child => child.GameObject).ToList();
        Assert.All(waiting, copy => Assert.Equal(("Coin (Pooled)", null), (copy.Name, copy.Get<Waker>().WokeAt)));

        // Waiting copies come out last made first. Both are then in use, so the next request makes
        // a third although the size was 2.
        Assert.Equal([waiting[1], waiting[0]], [pool.GetGameObject(), pool.GetGameObject()]);
        var third = pool.GetGameObject();
        // Without a parent the copy is active only by its own state, whatever the pool's object
        // does.
        third.Transform.SetParent(null);
        Assert.True(third.ActiveInHierarchy);

        pool.Release(third);
        Assert.False(third.ActiveInHierarchy);
        // A second release has to fail, or the same copy would wait twice and be handed to two
        // users.
        Assert.Contains("may have already been released", Assert.Throws<InvalidOperationException>(() => pool.Release(third)).Message);
        Assert.Throws<InvalidOperationException>(pool.TryInitialize);
        Assert.Same(third, pool.GetGameObject());
    }

    [Fact]
    public void A_pool_goes_on_after_its_copies_were_destroyed()
    {
        var pool = CreatePool(2);
        // The two waiting copies are children of this object and die with it. The next request
        // must pass over both, logging each, and make a new one.
        pool.ObjectParent.GameObject.Destroy();

        Assert.False(pool.GetGameObject().IsDestroyed);
        Assert.Equal(2, _test.Log.Lines.Count(line => line.Contains("was null or destroyed")));
    }

    [Fact]
    public void A_path_that_holds_nothing_gives_nothing_however_it_was_asked_before()
    {
        _test.Engine.Assets.Add("Effects/Coin", _coin);
        var assets = new AssetProvider(_test.Engine.Assets);

        // The list is asked for first, since its empty answer must not lead a later single lookup
        // of the same path to anything but null.
        Assert.Empty(assets.GetAssets<Template>("Nowhere"));
        Assert.Null(assets.GetAsset<Template>("Nowhere"));
        // "Effects" is only the folder above the coin: it holds no asset itself, yet as a list it
        // gives what lies beneath it.
        Assert.Null(assets.GetAsset<Template>("Effects"));
        Assert.Equal([_coin], assets.GetAssets<Template>("Effects"));
    }

    [Theory]
    [InlineData("Assets/Game/Resources/Effects/Coin.prefab", "Effects/Coin")]
    [InlineData("Effects/Coin.prefab", "")]
    public void A_reference_names_what_lies_below_the_resources(string path, string inside) =>
        Assert.Equal(inside, new ObjectReference { ObjectPath = path }.PrefabPathInResources);

    [Fact]
    public void Turn_commands_face_like_the_target_or_towards_it()
    {
        var target = _test.Spawn(new GameObject("Dock").At(-3, 0, 0).Turned(90)).Transform;
        var (van, guard) = (_test.Spawn(new GameObject("Van")).Transform, _test.Spawn(new GameObject("Guard")).Transform);
        var finished = 0;
        // LookAt takes over the target's own yaw of 90, so the van is at 45 halfway through.
        // LookTransform turns towards the target's place instead, which is -90 for a dock at x =
        // -3.
        new CommandTweenerFactory().LookAt(van, target).Execute(1, () => finished++);
        new CommandTweenerFactory().LookTransform(guard, target).Execute(1, () => finished++);

        _test.Run(0.5);
        Assert.Equal(45, van.Rotation.ToEuler().Y, 0.5);
        _test.RunUntil(() => finished == 2);
        Assert.Equal(-90, guard.Rotation.ToEuler().Y, 0.5);
    }

    private ObjectPool CreatePool(int size)
    {
        _test.Container.Install<PoolServiceInstaller>();
        return _test.Container.Resolve<IPoolService>().CreateAndInitialize(_coin, "Coin", size);
    }

    private sealed class Waker : Component
    {
        public Vector3? WokeAt { get; private set; }

        protected override void Awake() => WokeAt = Transform.Position;
    }
}
