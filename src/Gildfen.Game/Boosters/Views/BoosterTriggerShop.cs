/*
 * Turns a tap on a booster, or a click on its floating button, into the booster's popup and an
 * analytics event. OpenWindow first checks that the trigger is enabled; OpenPopup does not, and
 * the button calls it directly. Enabling or disabling the component switches its colliders along
 * with it.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Game.Analytics;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Boosters.Views;

/// <summary>Opens the booster's popup while it is enabled. Otherwise its colliders are off too, and taps reach what lies behind.</summary>
public sealed class BoosterTriggerShop : ShopTrigger, IRaycastable, IWindowTrigger
{
    private Container _container = null!;

    public IBoosterController Controller => _container.Resolve<IBoosterController>();

    [Inject]
    public void Construct(Container container) => _container = container;

    public void OpenWindow(CommonUIService service)
    {
        if (Enabled)
            OpenPopup();
    }

    public void OpenPopup()
    {
        _container.Resolve<OpenWindowCommandFactory>().CreateBoosterPopupCommand(Controller).Execute();
        // The sender is optional: without one on the object the popup still opens.
        GameObject.Find<IAnalyticsSender>()?.SendEvent();
    }

    protected override void OnEnable() => EnableColliders(true);

    protected override void OnDisable() => EnableColliders(false);

    /// <summary>
    /// Reaches box colliders only; one of another type would keep its own state.
    /// </summary>
    private void EnableColliders(bool isEnabled)
    {
        foreach (var collider in GameObject.Components.OfType<BoxCollider>())
            collider.Enabled = isEnabled;
    }
}
