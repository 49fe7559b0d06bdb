using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Injection;

/// <summary>
/// Makes objects with their dependencies. It looks in its own bindings first, then in its parents'. A parameter of type
/// <see cref="Container"/> receives the container that makes the object. Bindings may be added at any time.
/// </summary>
public sealed partial class Container
{
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly Scene? _scene;

    internal Container(GameEngine engine)
    {
        Engine = engine;
        Factory = new ObjectFactory();
    }

    private Container(Container parent, Scene? scene)
    {
        Parent = parent;
        Engine = parent.Engine;
        Factory = parent.Factory;
        _scene = scene;
    }

    public GameEngine Engine { get; }
    public Container? Parent { get; }

    internal ObjectFactory Factory { get; }

    /// <summary>A sub-container. It is disposed with this one; its eager bindings and hooks wait for its own build.</summary>
    public Container CreateChild() => CreateChild(_scene);

    public Binding Bind<T>()
        where T : class => Bind<T, T>();

    public Binding Bind<TContract, TConcrete>()
        where TConcrete : class, TContract =>
        Add(typeof(TContract), typeof(TConcrete), binding => Create<TConcrete>(binding.Arguments));

    public Binding BindInstance<T>(T instance)
        where T : notnull => Add(typeof(T), instance.GetType(), _ => instance);

    public Binding BindFactory<T>(Func<Container, T> make)
        where T : notnull => Add(typeof(T), typeof(T), _ => make(this));

    /// <summary>Binds a component that sits on a new object of this container's scene.</summary>
    public Binding BindComponent<T>()
        where T : Component, new() =>
        BindFactory(_ => Place(new GameObject(typeof(T).Name) { new T() }, null, _scene ?? Engine.Scenes.Active).Get<T>());

    /// <summary>
    /// Binds the <typeparamref name="T"/> of a sub-container that <paramref name="install"/> fills on first use. The
    /// sub-container's eager bindings are made then, but it calls no initialize or tick hook: those belong to this binding.
    /// </summary>
    public Binding BindFromChild<T>(Action<Container> install)
        where T : notnull => BindFactory(_ =>
    {
        var child = CreateChild();
        install(child);
        child.MakeEagerBindings();
        return child.Resolve<T>();
    });

    public void Install<T>(params object[] arguments)
        where T : class, IInstaller => Create<T>(arguments).InstallBindings(this);

    /// <summary>The bound instance. A list type that is not bound itself gives every instance of its item type.</summary>
    public T Resolve<T>(string? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type contract, string? id = null) =>
        TryResolve(contract, id) ?? throw Factory.Failure($"Nothing is bound as {TypeNames.Of(contract)}{(id is null ? "" : $" '{id}'")}");

    public T? TryResolve<T>(string? id = null)
        where T : class => (T?)TryResolve(typeof(T), id);

    /// <summary>Every instance bound as <typeparamref name="T"/>, this container's first.</summary>
    public List<T> ResolveAll<T>() => [.. ResolveAll(typeof(T), null).Cast<T>()];

    /// <summary>A new object. The arguments fill the parameters of their types, in order, before any binding does.</summary>
    public T Create<T>(params object[] arguments) => (T)Create(typeof(T), arguments);

    public object Create(Type type, params object[] arguments) => Factory.Create(this, type, arguments);

    /// <summary>Calls the <see cref="InjectAttribute"/> methods of an object made elsewhere.</summary>
    public void Inject(object target, params object[] arguments) => Factory.Inject(this, target, arguments);

    /// <summary>Builds the template, injects it and wakes it, under the parent or else at the top of the active scene.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null) => Instantiate(template.Build(), parent);

    /// <summary>The same for a tree that is already built and in no scene yet.</summary>
    public GameObject Instantiate(GameObject tree, Transform? parent = null) => Place(tree, parent, Engine.Scenes.Active);

    internal Container CreateChild(Scene? scene)
    {
        var child = new Container(this, scene);
        _children.Add(child);
        return child;
    }

    internal void Index(Type contract, Binding binding)
    {
        if (!_byContract.TryGetValue(contract, out var bindings))
            _byContract[contract] = bindings = [];
        if (!bindings.Contains(binding))
            bindings.Add(binding);
    }

    internal object? TryResolve(Type contract, string? id)
    {
        if (contract == typeof(Container))
            return this;
        for (var each = this; each is not null; each = each.Parent)
        {
            var matches = each.Matching(contract, id);
            if (matches.Count > 1)
                throw Factory.Failure($"{TypeNames.Of(contract)} is bound {matches.Count} times");
            if (matches.Count == 1)
                return matches[0].GetInstance();
        }

        return ListTypes.ItemOf(contract) is { } item ? ListTypes.Make(contract, ResolveAll(item, id)) : null;
    }

    private List<object> ResolveAll(Type contract, string? id)
    {
        var all = new List<object>();
        for (var each = this; each is not null; each = each.Parent)
            all.AddRange(each.Matching(contract, id).Select(binding => binding.GetInstance()));
        return all;
    }

    private List<Binding> Matching(Type contract, string? id) =>
        _byContract.TryGetValue(contract, out var bindings) ? bindings.FindAll(binding => binding.Id == id) : [];

    private Binding Add(Type contract, Type concrete, Func<Binding, object> make)
    {
        var binding = new Binding(this, contract, concrete, make);
        _bindings.Add(binding);
        return binding;
    }

    private GameObject Place(GameObject tree, Transform? parent, Scene scene)
    {
        tree.Hold();
        if (parent is null)
            scene.AddRoot(tree);
        else
            tree.Transform.SetParent(parent);
        TreeInjector.InjectTree(this, tree);
        return tree;
    }
}
