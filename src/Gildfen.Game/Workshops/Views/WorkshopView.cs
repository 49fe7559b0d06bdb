/*
 * Switches a room's scene objects between locked and open; a room without a block trigger only has
 * its floor trigger toggled.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Workshops.Views;

public sealed class WorkshopView : Component
{
    public WorkshopBlockTrigger? BlockTrigger { get; init; }

    public required WorkshopOpenTrigger OpenTrigger { get; init; }

    public void ShowLocked()
    {
        BlockTrigger?.Lock();
        OpenTrigger.GameObject.SetActive(false);
    }

    public void ShowPurchase()
    {
        BlockTrigger?.UnlockAnimation();
        OpenTrigger.GameObject.SetActive(true);
    }

    /// <summary>
    /// Leaves the floor trigger as it is, unlike the two methods above.
    /// </summary>
    public void HideBlock() => BlockTrigger?.Unlock();
}
