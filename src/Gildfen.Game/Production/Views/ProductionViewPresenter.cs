namespace Gildfen.Game.Production.Views;

/// <summary>Keeps a building's model and effects in step with its machine.</summary>
public sealed class ProductionViewPresenter
{
    private readonly ProductionView _view;
    private readonly ProductionModel _model;

    public ProductionViewPresenter(ProductionView view, ProductionModel model, BuildingPlaceView place)
    {
        _view = view;
        _model = model;
        model.OnUpgradeLevel += () => view.SpawnUpgradeVFX(model.Config.ProductionType, place.SpawnPoint);
        model.OnUpgradeLevel += () => UpdateModel(withContainerVfx: true);
        model.DefectController.Defected += view.SetDefect;
        UpdateModel(withContainerVfx: false);
        view.SetDefect(model.DefectController.IsDefected);
    }

    /// <summary>Floats the value of one unit over the building. A cycle does not do so, because it pays nothing by itself.</summary>
    public void SpawnRevenue() => _view.SpawnRevenueVFX(_model.UpgradesConfigs.ProductionAttributes.GetValue());

    public void SpeedUp(double multiplier) => _view.SetSpeedUpBoost(multiplier > 1);

    private void UpdateModel(bool withContainerVfx)
    {
        if (_model.IsPurchased.Value)
            _view.SetLevel(_model.UpgradesConfigs.SpeedAttributes.CountMilestonesReached(), withContainerVfx);
    }
}
