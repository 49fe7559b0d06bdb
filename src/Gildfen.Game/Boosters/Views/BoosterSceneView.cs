/*
 * Connects a booster's status callbacks to the popup trigger and the floating button of an object
 * in the yard. Construct hides the button and wires its click; Start later lets the subclass
 * prepare, withdraws the offer and announces readiness. Subclasses then switch the offer through
 * SetOffered, which keeps trigger and button in step.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Pointers;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters.Views;

public interface IWorldUi
{
    void ShowWorldUi(bool value);

    void OnClickWorldUi();
}

/// <summary>A booster in the yard: while it is on offer, its object and the button over it open its popup.</summary>
public abstract class BoosterSceneView : Component, IBoosterView, IWorldUi
{
    public event Action? OnInitialized;

    public required BoosterTriggerShop Trigger { get; init; }
    public required WorldBoosterUiLayout WorldButton { get; init; }
    public bool IsInitialized { get; private set; }

    [Inject]
    public void Construct(ReferenceNavigationModel pointers)
    {
        pointers.Add(WorldButton);
        ShowWorldUi(false);
        WorldButton.WorldButton.AddOnClickListener(OnClickWorldUi);
    }

    public abstract void OnPreAvailable();

    public abstract void OnAvailable();

    public abstract void OnCooldown(bool rejected);

    public abstract void OnBoost(Time startTime, float duration, Action onComplete);

    public void ShowWorldUi(bool value) => WorldButton.SetGameObjectActive(value);

    public void OnClickWorldUi() => Trigger.OpenPopup();

    /// <summary>Runs once, before the first status arrives.</summary>
    protected abstract void Prepare();

    protected void SetOffered(bool isOffered)
    {
        Trigger.Enabled = isOffered;
        ShowWorldUi(isOffered);
    }

    protected override void Start()
    {
        Prepare();
        // Comes before the event, since a handler may apply the current status at once and a later
        // withdrawal would undo its effect.
        SetOffered(false);
        IsInitialized = true;
        OnInitialized?.Invoke();
    }
}
