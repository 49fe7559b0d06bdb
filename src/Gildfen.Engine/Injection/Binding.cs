namespace Gildfen.Engine.Injection;

/// <summary>One single instance and the types it answers to. It is made when first resolved, unless it is eager.</summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly Func<Binding, object> _make;
    private bool _isBeingMade;

    internal Binding(Container container, Type contract, Type concrete, Func<Binding, object> make)
    {
        _container = container;
        _make = make;
        Concrete = concrete;
        As(contract);
    }

    internal Type Concrete { get; }
    internal string? Id { get; private set; }
    internal bool IsEager { get; private set; }
    internal bool HasHooks { get; private set; }
    internal object[] Arguments { get; private set; } = [];
    internal object? Instance { get; private set; }

    /// <summary>Makes it when the container is built. In a container that is built already, this changes nothing.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Answers to all its interfaces too, and has its initialize, tick and dispose hooks called.</summary>
    public Binding WithInterfaces()
    {
        HasHooks = true;
        foreach (var contract in Concrete.GetInterfaces())
            As(contract);
        return this;
    }

    public Binding As<TContract>() => As(typeof(TContract));

    public Binding WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>These fill the constructor's parameters of their types before any binding does.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    internal object GetInstance()
    {
        if (Instance is not null)
            return Instance;
        if (_isBeingMade)
            throw _container.Factory.Failure($"{TypeNames.Of(Concrete)} depends on itself");

        _isBeingMade = true;
        try
        {
            Instance = _make(this);
        }
        finally
        {
            _isBeingMade = false;
        }

        _container.Factory.InjectIfWaiting(Instance);
        _container.NoteMade(this);
        return Instance;
    }

    private Binding As(Type contract)
    {
        if (!contract.IsAssignableFrom(Concrete))
            throw new ArgumentException($"{TypeNames.Of(Concrete)} is no {TypeNames.Of(contract)}.");
        _container.Index(contract, this);
        return this;
    }
}
