namespace Gildfen.Engine.Ui;

/// <summary>Something the player works with the pointer. Its whole box catches presses.</summary>
public abstract class Control : UiComponent
{
    protected Control() => CatchesPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var each = Transform; each is not null; each = each.Parent)
            {
                if (each.GameObject.Find<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }
}

public sealed class Button : Control, IPressHandler
{
    public ClickEvent OnClick { get; } = new();

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick.Invoke();
    }
}

/// <summary>An event that can be handed around, raised and emptied from outside.</summary>
public sealed class ClickEvent
{
    private Action? _listeners;

    /// <summary>Raised after the listeners have acted, for those who only watch. Emptying the listeners leaves it alone.</summary>
    public event Action? Invoked;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        _listeners?.Invoke();
        Invoked?.Invoke();
    }
}
