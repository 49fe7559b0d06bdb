/*
 * Shows or hides the block over a workshop along with its plus sign, and animates that sign as the
 * buy page opens and closes. Locking and unlocking act at once, while UnlockAnimation plays an
 * effect for a fresh purchase.
 */
using Gildfen.Engine.Animation;
using Gildfen.Game.Effects;
using Gildfen.Game.Ui;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops.Views;

/// <summary>The block that hides a workshop until it is bought.</summary>
public sealed class WorkshopBlockTrigger : WorkshopTrigger, IWindowWatcher
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    public required Animator PlusAnimator { get; init; }

    public void Lock() => Show(true);

    public void Unlock() => Show(false);

    /// <summary>
    /// The sign goes at once, but the block must stay active while its animation plays, so Unlock
    /// is handed over as the final step.
    /// </summary>
    public void UnlockAnimation()
    {
        PlusAnimator.GameObject.SetActive(false);
        BlockAnimation.Play(this, GameObject, Unlock);
    }

    /// <summary>
    /// Only sets the sign's animation going; it neither buys the workshop nor opens a page.
    /// </summary>
    public void OpenWorkshop() => PlusAnimator.SetTrigger(OpenTrigger);

    public void CloseWorkshop() => PlusAnimator.SetTrigger(CloseTrigger);

    /// <summary>
    /// Other windows, the page of a bought workshop among them, leave the sign alone.
    /// </summary>
    public void OnWindowOpened(CommonWindow window)
    {
        if (window is WorkshopBuyPageFactory)
            OpenWorkshop();
    }

    public void OnWindowClosed(CommonWindow window)
    {
        if (window is WorkshopBuyPageFactory)
            CloseWorkshop();
    }

    private void Show(bool isShown)
    {
        PlusAnimator.GameObject.SetActive(isShown);
        GameObject.SetActive(isShown);
    }
}
