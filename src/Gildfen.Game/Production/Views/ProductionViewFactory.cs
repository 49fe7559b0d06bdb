/*
 * Instantiates the building at the place's spawn point and hands its views, with the model, to two
 * presenters; ProductionFactoryLinker supplies the place through SetPlace. If the machine is not
 * yet bought and its config has a locked template, a cover is put there too, and it goes when
 * IsPurchased reports true.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Production.Views;

/// <summary>Puts a machine's building on its place, under a cover until the machine is bought.</summary>
public sealed class ProductionViewFactory(ICreator creator, ProductionConfig config, ProductionModel model)
{
    private GameObject? _cover;

    public ProductionConfig Config => config;

    public void SetPlace(BuildingPlaceView? place)
    {
        if (place is not null)
            Build(place);
    }

    private void Build(BuildingPlaceView place)
    {
        var building = creator.InstantiatePrefab(config.BuildingTemplate, place.SpawnPoint);
        if (!model.IsPurchased.Value && config.LockedBuildingTemplate is { } locked)
        {
            _cover = creator.InstantiatePrefab(locked, place.SpawnPoint);
            model.IsPurchased.OnUpdate += UncoverIfBought;
        }

        building.Transform.LocalPosition = Vector3.Zero;
        creator.Instantiate<ProductionViewPresenter>(building.Get<ProductionView>(), model, place);
        creator.Instantiate<ProductionAnimationPresenter>(building.Get<ProductionAnimationView>(), model);
    }

    private void UncoverIfBought(bool isPurchased)
    {
        if (!isPurchased)
            return;
        _cover?.Destroy();
        // With the cover gone there is nothing left to wait for, so the handler leaves the event;
        // an update to false returns earlier and keeps it subscribed.
        model.IsPurchased.OnUpdate -= UncoverIfBought;
    }
}
