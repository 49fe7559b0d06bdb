using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;

namespace Gildfen.Game.Production.Views;

/// <summary>Builds a machine on its place, and tells everything else on that place which machine it belongs to.</summary>
public sealed class ProductionSpawnInstaller : Component, IInstaller
{
    public required ProductionConfig Config { get; init; }

    public required BuildingPlaceView Place { get; init; }

    public void InstallBindings(Container container)
    {
        var context = container.Resolve<ProductionDictionary>().GetItem(Config);
        container.BindInstance(Config);
        context.ViewLinker.SetView(Place);
        container.BindInstance(context.ProductionModel);
        container.BindInstance<IDefectable>(context.ProductionModel);
    }
}
