/*
 * Joins the building in the scene to its purchase state and to its buying page. The block and its
 * plus sign are switched together by ShowBlock, except during the unlock animation, when the plus
 * sign goes first. Window events come in for any window, and those of the suppliers' page set the
 * plus sign's animator triggers.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Effects;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Ui;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Suppliers.Views;

/// <summary>The suppliers' building, which a block hides until it is bought.</summary>
public sealed class SuppliersTrigger : ShopTrigger, IRaycastable, IGeneralSupplierOwner, IWindowTrigger, IWindowWatcher
{
    public required Animator PlusOpenAnimation { get; init; }
    public required GameObject RootBlock { get; init; }
    public GeneralSupplierModel GeneralSupplierModel { get; private set; } = null!;

    [Inject]
    public void Constructor(GeneralSupplierModel model) => GeneralSupplierModel = model;

    public void Lock() => ShowBlock(true);

    public void Unlock() => ShowBlock(false);

    public void UnlockAnimation()
    {
        // The plus sign goes at once, while the block stays for the animation to use. Unlock is
        // handed over as the callback that switches the block off.
        PlusOpenAnimation.GameObject.SetActive(false);
        BlockAnimation.Play(this, RootBlock, Unlock);
    }

    public void OpenSuppliers() => PlusOpenAnimation.SetTrigger(WorkshopBlockTrigger.OpenTrigger);

    public void CloseSuppliers() => PlusOpenAnimation.SetTrigger(WorkshopBlockTrigger.CloseTrigger);

    public void OpenWindow(CommonUIService service) => new OpenSuppliersPageCommand(service).TryOpen(this);

    public void OnWindowOpened(CommonWindow window)
    {
        // Other windows are reported here too and must not move the plus sign.
        if (window is SuppliersBuyPageFactory)
            OpenSuppliers();
    }

    public void OnWindowClosed(CommonWindow window)
    {
        if (window is SuppliersBuyPageFactory)
            CloseSuppliers();
    }

    private void ShowBlock(bool isShown)
    {
        RootBlock.SetActive(isShown);
        PlusOpenAnimation.GameObject.SetActive(isShown);
    }
}
