/*
 * Drives a machine's buy marker from two sources: a check of the player's cash against the
 * machine's price, and updates of the machine's stored data. Both lead to Refresh, which combines
 * the two conditions and switches the canvas and its layout together. The constructor only hides
 * the marker; it starts to react once Initialize has run.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.WorldUis;

/// <summary>Shows a machine's buy marker exactly while the machine is for sale and the cash is there.</summary>
public sealed class WorldUiService : IInitializable
{
    private readonly WorldUiLayout _worldUiLayout;
    private readonly WorldUi _worldUi;
    private readonly ProductionModel _productionModel;
    private readonly IDataStorageService _dataStorageService;
    private readonly UnitLogicFactory _unitLogicFactory;
    private readonly SequenceLogic _affordable = new();

    public WorldUiService(
        WorldUiLayout worldUiLayout,
        WorldUi worldUi,
        ProductionModel productionModel,
        IDataStorageService dataStorageService,
        UnitLogicFactory unitLogicFactory)
    {
        _worldUiLayout = worldUiLayout;
        _worldUi = worldUi;
        _productionModel = productionModel;
        _dataStorageService = dataStorageService;
        _unitLogicFactory = unitLogicFactory;
        ShowWorldUi(false);
    }

    public void Initialize()
    {
        // Subscribed before the first check below, so that its result is not missed. This event
        // brings no machine data, so the current record is read from the model.
        _affordable.OnChangeAvailable += _ => Refresh(_productionModel.GetData());
        _affordable.Add(_unitLogicFactory.CreateCheckerResource(ResourceIDs.Real_Cash, _productionModel.UpgradesConfigs.GetBuyCost()));
        _affordable.Check(true);
        _dataStorageService.AddUpdateDataListenerWithUpdateData<ProductionData>(this, _productionModel.GetKey(), Refresh);
    }

    public void ShowWorldUi(bool isShown)
    {
        _worldUi.SetActive(isShown);
        _worldUiLayout.SetGameObjectActive(isShown);
    }

    /// <summary>
    /// Both sides must hold: an unlocked machine without enough cash shows no marker, and a bought
    /// one shows none however much cash there is.
    /// </summary>
    private void Refresh(ProductionData data) => ShowWorldUi(_affordable.IsAvailable && data is { IsUnlocked: true, IsPurchased: false });
}
