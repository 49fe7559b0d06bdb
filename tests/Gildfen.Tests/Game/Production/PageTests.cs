/*
 * Gives the page tests a running game with the steps they share: preparing the save, opening the
 * page of a machine, finding a focused button and setting the cash. A test calls Start first, then
 * OpenFor, then looks up buttons.
 */
using System.Globalization;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Production;

/// <summary>The whole game, for tests of the pages of workshops and machines.</summary>
public abstract class PageTests : IDisposable
{
    /// <summary>
    /// The tests compare figures as text, and their format depends on the culture. The player is
    /// built before this runs, but started only later.
    /// </summary>
    protected PageTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    protected Player Player { get; } = new(new PlayOptions());
    protected CommonUIService Windows => Player.Resolve<CommonUIService>();
    protected ContainerHighlighterObjects FocusKeys => Player.Resolve<ContainerHighlighterObjects>();
    protected double Cash => Wallet.Get.ResourceValue(Currency);

    private PlayerResourcesContext Wallet => Player.Resolve<PlayerResourcesContext>();
    private IResourceConfig Currency => Player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Real_Cash];

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<PreparedSave> prepare)
    {
        prepare(new PreparedSave(Player.Save));
        Player.Start();
    }

    protected ProductionTrigger Trigger(string machine) =>
        Player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == machine);

    protected ProductionModel Machine(string name) => Trigger(name).ProductionModel;

    /// <summary>Closes what is open, and opens what a tap on the machine would.</summary>
    protected void OpenFor(string machine)
    {
        // Closing comes first, so no earlier window lies over the new page. The wait gives it time
        // to open.
        Windows.CloseAllWindowsOnLayer();
        Windows.OnRaycastHit(Trigger(machine).GameObject);
        Player.Wait(0.3);
    }

    /// <summary>
    /// The key is looked up at the call, so call this after OpenFor, with the wanted page shown.
    /// </summary>
    protected ButtonWithResource Focused(string key) => FocusKeys.Get(key).Object.Get<ButtonWithResource>();

    /// <summary>
    /// Takes out the whole balance and puts the amount in, so the cash is exactly that amount
    /// whatever was earned before.
    /// </summary>
    protected void SetCash(double amount)
    {
        Wallet.Subtract(new Toll(Currency, Cash), new Place("test"));
        Wallet.Add(new Toll(Currency, amount), new Place("test"));
    }
}
