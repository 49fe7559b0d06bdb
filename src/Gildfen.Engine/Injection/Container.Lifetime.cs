using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Injection;

public sealed partial class Container : IDisposable
{
    private readonly List<Container> _children = [];
    private readonly List<Binding> _made = [];
    private List<object> _hooked = [];
    private bool _isDisposed;

    /// <summary>Makes the eager bindings, those that they add in turn, and every binding that has hooks.</summary>
    public void Build()
    {
        MakeEagerBindings();
        _hooked = _bindings.FindAll(binding => binding.HasHooks && IsHook(binding.Concrete)).ConvertAll(binding => binding.GetInstance());
    }

    /// <summary>Calls the initialize hooks of what <see cref="Build"/> made, in binding order, and starts its ticks.</summary>
    public void Initialize()
    {
        foreach (var initializable in _hooked.OfType<IInitializable>())
            initializable.Initialize();
        foreach (var tickable in _hooked.OfType<ITickable>())
            Engine.Updates.Tickables.Add(tickable);
        foreach (var tickable in _hooked.OfType<ILateTickable>())
            Engine.Updates.LateTickables.Add(tickable);
    }

    /// <summary>Ends the sub-containers and the ticks, then calls the dispose hooks, newest object first.</summary>
    public void Dispose() => Dispose(new HashSet<IDisposable>(ReferenceEqualityComparer.Instance));

    internal void NoteMade(Binding binding) => _made.Add(binding);

    private static bool IsHook(Type type) =>
        type.IsAssignableTo(typeof(IInitializable)) || type.IsAssignableTo(typeof(ITickable))
        || type.IsAssignableTo(typeof(ILateTickable)) || type.IsAssignableTo(typeof(IDisposable));

    private void MakeEagerBindings()
    {
        for (var i = 0; i < _bindings.Count; i++)
        {
            if (_bindings[i].IsEager)
                _bindings[i].GetInstance();
        }
    }

    // An object bound both in a sub-container and here is disposed once.
    private void Dispose(HashSet<IDisposable> disposed)
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        while (_children.Count > 0)
            _children[^1].Dispose(disposed);
        Parent?._children.Remove(this);

        foreach (var tickable in _hooked.OfType<ITickable>())
            Engine.Updates.Tickables.Remove(tickable);
        foreach (var tickable in _hooked.OfType<ILateTickable>())
            Engine.Updates.LateTickables.Remove(tickable);
        for (var i = _made.Count - 1; i >= 0; i--)
        {
            if (_made[i] is { HasHooks: true, Instance: IDisposable disposable } && disposed.Add(disposable))
                Guarded.Call(disposable, static each => each.Dispose(), Engine.Log);
        }
    }
}
