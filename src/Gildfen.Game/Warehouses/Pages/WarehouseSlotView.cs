using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Warehouses.Pages;

/// <summary>One slot on a page: what it holds and how full it is, and whether it is open yet.</summary>
public sealed class WarehouseSlotView : Layout, IDisposable
{
    public required Image ResourceIcon { get; init; }
    public required Label ResourceName { get; init; }
    public required GameObject LockTextRoot { get; init; }

    /// <summary>Says what opens the slot, where there is room for that.</summary>
    public Label? LockText { get; init; }

    public required GameObject SliderRoot { get; init; }
    public required ProgressBarView ProgressBar { get; init; }
    public required Color EnabledResourceColor { get; init; }
    public required Color DisableResourceColor { get; init; }

    public void SetResource(Sprite icon, string name)
    {
        ResourceIcon.Sprite = icon;
        ResourceName.Text = name;
    }

    /// <param name="isInUse">Goods lie in it, so its bar is shown even while it is not open.</param>
    public void SetAvailable(bool isAvailable, bool isInUse = false)
    {
        ResourceName.Color = isAvailable || isInUse ? EnabledResourceColor : DisableResourceColor;
        SliderRoot.SetActive(isAvailable || isInUse);
        LockTextRoot.SetActive(!isAvailable);
    }

    public void SetProgress(double current, double capacity) => ProgressBar.SetProgressValue(capacity, current, TextType.Slash);

    // Its holder has the subscriptions.
    void IDisposable.Dispose()
    {
    }
}

public sealed class WarehouseSlotListView : ContainerLayout<WarehouseSlotView>;
