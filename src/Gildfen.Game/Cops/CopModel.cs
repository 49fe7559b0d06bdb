/*
 * Holds the state of one cop and pays the player when he is tapped. The view's button and figure
 * both lead to OnClick, which books the reward, plays the coin effect and disables the cop.
 * CopsService activates the model and listens to OnDisable to keep its count right.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Production;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Cops;

public sealed class CopModel
{
    private readonly CopView _view;
    private readonly PlayerResourcesContext _wallet;
    private readonly ProductionDictionary _productions;
    private readonly IVFXService _vfxService;
    private readonly IResourceConfig _soft;

    public CopModel(
        CopView view,
        PlayerResourcesContext wallet,
        ResourceConfigsDictProvider resourceConfigs,
        ProductionDictionary productions,
        IVFXService vfxService,
        IRaycastService taps)
    {
        _view = view;
        _wallet = wallet;
        _productions = productions;
        _vfxService = vfxService;
        _soft = resourceConfigs[ResourceIDs.Real_Cash];
        view.AddButtonListener(OnClick);
        view.AddBodyListener(taps, OnClick);
    }

    public event Action? OnDisable;

    public bool IsActive { get; private set; }

    public void Activate()
    {
        IsActive = true;
        _view.Activate();
    }

    public void OnClick()
    {
        // The amount is worked out at the tap, not when the cop came out.
        _wallet.Add(new Toll(_soft, CalculateResourceValue()), new Place("Cop"));
        _vfxService.BoomCoin(ResourceIDs.Real_Cash);
        Disable();
    }

    public void Disable()
    {
        // Cleared before OnDisable is raised, so a listener already finds this cop free to be sent
        // out.
        IsActive = false;
        _view.Disable();
        OnDisable?.Invoke();
    }

    public double CalculateResourceValue() => _productions.SumPurchasedRevenue();
}
