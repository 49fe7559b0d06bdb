using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersPageView : Layout
{
    /// <summary>One for each supplier, in their order.</summary>
    public required IReadOnlyList<SupplierLayout> SupplierLayouts { get; init; }
}
