/*
 * Fills the offline window and turns its two buttons into a single payment. Both lead to Collect,
 * which pays through OfflineService, closes the window and then has the service announce that the
 * offer is over.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Ui;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Formatting;

namespace Gildfen.Game.Offline;

public sealed class OfflineLayoutPresenter(
    OfflineLayout layout, OfflineContext context, CommandAdsFactory ads, IVFXService vfxService, CommonUIContext uiContext) : IInitializable
{
    private readonly OfflineService _service = context.OfflineService;
    private bool _isCollected;

    public void Initialize()
    {
        layout.Message.Text = _service.GetMachinesRevenue() > 0
            ? "The machines did not miss you. Here is what they made while you were out, with a little extra for coming back."
            : "No machine ran while you were out, but a little something turned up for you anyway. Don't ask where from.";
        // Shows the amount for the plain button. With 30 from the machines and the base of 50 it
        // is 80 before rounding; a watched ad pays double what is shown.
        layout.OfflineRevenue.Text = _service.GetOfflineRevenue().FormatBigNum();
        layout.ContinueBtn.AddOnClickListener(() => Collect(multiplier: 1));
        layout.ContinueAdsBtn.AddOnClickListener(() => ads.ShowReward(new AdUnitPlace("afk_x2")).Execute(OnAdShown));
    }

    private void OnAdShown(bool isWatched)
    {
        // An unwatched ad pays nothing and leaves the window open, so either button can still be
        // used.
        if (isWatched)
            Collect(multiplier: 2);
    }

    private void Collect(double multiplier)
    {
        // An ad reports later, and the plain button may have been pressed while it was loading.
        if (_isCollected)
            return;
        _isCollected = true;
        _service.AddRevenue(multiplier);
        uiContext.CommonUIService.GetOpenWindowByType<OfflineWindowtFactory>()?.Close();
        // Comes after the payment, so whoever waits for the outcome finds the cash already added.
        _service.CloseOfflineWindow();
        vfxService.BoomCoin(ResourceIDs.Real_Cash);
    }
}
