using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.SidePanel;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters.Slots;

/// <summary>A button while the booster is on offer, and a timer while its boost lasts.</summary>
public sealed class BoosterSlotView(
    IBoosterController controller, IDynamicPanelController panel, OpenWindowCommandFactory commands, TimeTweenerFactory tweenerFactory)
    : BoosterSlotDrawer(controller, panel, commands, tweenerFactory), IBoosterView
{
    /// <summary>Never raised: this view is ready from the start.</summary>
    public event Action? OnInitialized
    {
        add { }
        remove { }
    }

    public bool IsInitialized => true;

    public void OnPreAvailable()
    {
    }

    public void OnAvailable() => AddButton();

    public void OnCooldown(bool rejected) => RemoveButton();

    public void OnBoost(Time startTime, float duration, Action onComplete)
    {
        if (duration > 0)
            AddTimer(startTime, duration);
        else
            RemoveButton();
    }
}
