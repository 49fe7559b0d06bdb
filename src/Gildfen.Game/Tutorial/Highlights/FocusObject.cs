using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Registers its object under a key, for the tutorial to point at. One without a key waits to be given one.</summary>
public abstract class FocusObject(string key) : Component, IHighlighter, IRaycastable
{
    private string _key = key;
    private ContainerHighlighterObjects? _container;
    private IHighlighter? _displaced;

    private event Action? OnClick;

    public GameObject Object => GameObject;

    private bool IsRegistered => _container is not null && _container.Contains(_key) && _container.Get(_key) == this;

    [Inject]
    public void Construct(ContainerHighlighterObjects container)
    {
        _container = container;
        AddSelfToContainer();
    }

    public string GetKey() => _key;

    /// <summary>Takes effect at the next <see cref="AddSelfToContainer"/>.</summary>
    public void SetKey(string key)
    {
        if (key != _key)
            Unregister();
        _key = key;
    }

    /// <summary>Takes the key over from whatever holds it, until this object leaves again.</summary>
    public void AddSelfToContainer()
    {
        if (_key.Length == 0)
            return;
        if (!IsRegistered)
            _displaced = _container!.Contains(_key) ? _container.Get(_key) : null;
        _container!.Remove(this);
        _container.Add(this);
    }

    public void RemoveSelfFromContainer() => SetKey("");

    public void AddClickListener(Action action) => OnClick += action;

    public void RemoveClickListener(Action action) => OnClick -= action;

    public void Click() => OnClick?.Invoke();

    protected override void OnDestroy() => Unregister();

    // The carousel's buy button borrows its machine's key, which must name the machine again afterwards.
    private void Unregister()
    {
        if (!IsRegistered)
            return;
        _container!.Remove(this);
        if (_displaced is { Object.IsDestroyed: false } && _displaced.GetKey() == _key)
            _container.Add(_displaced);
        _displaced = null;
    }
}

/// <summary>A key with nothing to tap.</summary>
public sealed class FocusUiObjectDisabled(string key) : FocusObject(key);
