/*
 * Tests the dependency container first by itself and then with the scenes and objects of an
 * engine. The first two tests build small types such as Cart to see what fills a constructor's
 * parameters and what a failure says. The last two install a Service whose hooks the engine runs.
 * They bind _calls as an instance, so that Service and View write to the same list and the order
 * of the hooks can be compared.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Tests.Engine.Injection;

public sealed class ContainerTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly List<string> _calls = [];

    private interface IPart;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Arguments_come_before_bindings_and_a_child_before_its_parent()
    {
        var (outer, inner, given) = (new Wheel(), new Wheel(), new Wheel());
        var child = _game.Container.CreateChild();
        // As adds IPart to the wheel's own type, so one binding serves both the Wheel parameter
        // and the list of parts.
        _game.Container.BindInstance(outer).As<IPart>();
        child.BindInstance(inner).As<IPart>();
        _game.Container.BindInstance("spare").WithId("label");

        Assert.Same(outer, _game.Container.Create<Cart>().Wheel);
        // An argument passed to Create wins over the child's own wheel.
        Assert.Same(given, child.Create<Cart>(given).Wheel);
        var cart = child.Create<Cart>();
        Assert.Equal((inner, "spare"), (cart.Wheel, cart.Label));
        // A single parameter takes the nearest binding, but a list gathers those of the child and
        // the parent, the child's first.
        Assert.Equal([inner, outer], cart.Parts);
    }

    [Fact]
    public void A_failure_names_the_chain_that_was_being_made()
    {
        _game.Container.Bind<Cart>();
        _game.Container.Bind<Loop>();

        // Create makes Shed without a binding, Shed's Cart comes from its binding, and there the
        // Wheel is missing. The chain is told from the outside in.
        Assert.Equal(
            "Nothing is bound as Wheel, while making Shed > Cart.",
            Assert.Throws<ResolutionException>(() => _game.Container.Create<Shed>()).Message);
        Assert.StartsWith("Loop depends on itself", Assert.Throws<ResolutionException>(() => _game.Container.Resolve<Loop>()).Message);
        // An argument that no parameter can take is refused, not ignored.
        Assert.StartsWith("No parameter takes", Assert.Throws<ResolutionException>(() => _game.Container.Create<Wheel>(3)).Message);
    }

    [Fact]
    public void A_scene_is_installed_and_injected_before_it_wakes_and_its_hooks_end_with_it()
    {
        _game.Container.BindInstance(_calls);
        // The view comes before the installer, yet its Construct asks for the Service. This works
        // only if the whole scene is installed before any of it is injected.
        var scene = _game.LoadScene(
            new GameObject("View") { new View() },
            new GameObject("Installer") { new Installer(container => container.Bind<Service>().WithInterfaces()) });
        _game.Step();
        // The unloading is not awaited; the two steps after it give it time to finish.
        _game.Engine.Scenes.UnloadAsync(scene.Name);
        _game.Step(2);

        Assert.Equal(["inject", "awake", "initialize", "tick", "dispose"], _calls);
    }

    [Fact]
    public void An_object_context_keeps_its_bindings_to_itself_and_ends_with_its_object()
    {
        _game.Container.BindInstance(_calls);
        var owner = _game.Spawn(new GameObject("Owner")
        {
            new ObjectContext(),
            new Installer(container => container.BindFromChild<Service>(child => child.Bind<Service>().WithInterfaces()).WithInterfaces()),
        });
        // The hooks run with the engine's steps, so one step before the object is destroyed is
        // needed to see initialize and tick.
        _game.Step();
        owner.Destroy();
        _game.Step();

        Assert.Null(_game.Container.TryResolve<Service>());
        // The interfaces are bound in the object's context and again outside it, yet each hook may
        // run only once.
        Assert.Equal(["initialize", "tick", "dispose"], _calls);
    }

    private sealed class Wheel : IPart;

    private sealed record Cart(Wheel Wheel, IReadOnlyList<IPart> Parts, [Id("label")] string Label);

    private sealed record Shed(Cart Cart);

    /// <summary>
    /// Its constructor asks for its own type, so making one would never end unless the container
    /// notices the circle.
    /// </summary>
    private sealed class Loop(Loop inner)
    {
        public Loop Inner => inner;
    }

    private sealed class Installer(Action<Container> install) : Component, IInstaller
    {
        public void InstallBindings(Container container) => install(container);
    }

    private sealed class Service(List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => calls.Add("initialize");

        public void Tick() => calls.Add("tick");

        public void Dispose() => calls.Add("dispose");
    }

    private sealed class View : Component
    {
        private List<string> _calls = null!;

        /// <summary>
        /// The container calls this before Awake, which is why _calls can start as null and still
        /// be used there.
        /// </summary>
        [Inject]
        public void Construct(List<string> calls, Service service) => (_calls = calls).Add("inject");

        protected override void Awake() => _calls.Add("awake");
    }
}
