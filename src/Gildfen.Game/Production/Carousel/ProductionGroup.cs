using Gildfen.Modules.ControlDesk;

namespace Gildfen.Game.Production.Carousel;

/// <summary>The carousel's machines in the order of its pages, and the one that is selected.</summary>
public sealed class ProductionGroup(List<ProductionContext> contexts, ProductionContext startContext) : ISelectable
{
    public IReadOnlyList<ProductionContext> Contexts => contexts;
    public int SelectIndexModel { get; private set; } = contexts.IndexOf(startContext);
    public ProductionContext CurrentContext => contexts[SelectIndexModel];

    public void Select(int index) => SelectIndexModel = index;
}
