using Gildfen.Game.Suppliers;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Opens the bought suppliers' page and drags the first sliders to these sizes. The page stays open.</summary>
    public void SetOrderSizes(params int[] sizes)
    {
        FindAndTap(Find<SuppliersTrigger>());
        Wait(0.5);
        var rows = Shown<SupplierLayout>().ToList();
        var suppliers = Resolve<SuppliersConfigSo>().Supplier;
        foreach (var (index, size) in sizes.Index())
        {
            var slider = rows[index].Slider;
            Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf((size + 0.5f) / suppliers[index].MaxResource));
            ExpectEqual($"x{size}", rows[index].ResourceNum.Text);
        }
    }

    /// <summary>Closes whichever of the suppliers' two pages is open.</summary>
    public void CloseSuppliers()
    {
        Wait(0.3);
        Tap(Shown<CloseButtonLayout>().First());
        Wait(0.3);
    }
}
