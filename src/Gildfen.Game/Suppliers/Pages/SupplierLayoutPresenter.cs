/*
 * The constructor fills the row from the model, then subscribes both ways: the slider sets the
 * order size, and the model reports delivery time and availability. Nothing here unsubscribes.
 */
namespace Gildfen.Game.Suppliers.Pages;

/// <summary>Ties one row to its supplier, for the rest of the game.</summary>
public sealed class SupplierLayoutPresenter
{
    private readonly SupplierModel _model;
    private readonly SupplierLayout _layout;

    public SupplierLayoutPresenter(SupplierContext context, SupplierLayout layout)
    {
        _model = context.Model;
        _layout = layout;

        ShowOrder();
        // Set before the subscription below, so this first position cannot come back as a new
        // order size.
        layout.SetSlider(_model.GetCurrentResource(), _model.Config.MaxResource);
        layout.Slider.ValueChanged += SetOrderSize;
        layout.Image.Sprite = _model.Resource.GetSprite();
        layout.ResourceName.Text = _model.Resource.GetName();
        _model.OnChangeTimeDelivery += layout.SetTime;
        _model.IsAvailable.OnUpdate += layout.SetAvailable;
        layout.SetAvailable(_model.IsAvailable.Value);
    }

    private void SetOrderSize(float position)
    {
        // The cast rounds down: position 0.5 with a maximum of 25 orders 12.
        _model.SetCurrentResource((int)(Math.Clamp(position, 0, 1) * _model.Config.MaxResource));
        ShowOrder();
    }

    private void ShowOrder() => _layout.SetOrder(_model.GetCurrentResource(), _model.GetCost());
}
