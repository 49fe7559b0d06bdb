using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersPageView : Layout
{
    /// <summary>Says how to order, or what lets the player order at all.</summary>
    public required Label About { get; init; }

    /// <summary>One for each supplier, in their order.</summary>
    public required IReadOnlyList<SupplierLayout> SupplierLayouts { get; init; }
}
