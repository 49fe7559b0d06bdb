namespace Gildfen.Game.Production.Views;

/// <summary>Hands a scene's view to presenters that were made before the scene was.</summary>
public interface IViewLinker<in TView>
{
    void SetView(TView view);
}

public sealed class ProductionFactoryLinker(ProductionViewFactory factory) : IViewLinker<BuildingPlaceView>
{
    /// <summary>None until the yard is installed.</summary>
    public BuildingPlaceView? BuildingPlaceView { get; private set; }

    public void SetView(BuildingPlaceView view)
    {
        BuildingPlaceView = view;
        factory.SetPlace(view);
    }
}
