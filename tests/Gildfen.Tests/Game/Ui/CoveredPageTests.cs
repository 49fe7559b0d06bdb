/*
 * Opens a page from the yard, lays another window over it, closes that one and then checks that
 * taps beside the page still reach nothing. One test runs through two pages, two ways of closing
 * and six upper windows, 24 rounds on a single player, so each round has to end with no window
 * open. The Intent of the top window, which is the trigger it was opened for, tells the page from
 * whatever lies over it. SomethingInTheYardBesideThePage finds a spot where a tap would open
 * something if the page let it through.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Input;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Cctv;
using Gildfen.Game.Hud;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Settings;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Windows;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Ui;

/// <summary>A page that another window opened over, and closed again, still keeps the yard and the HUD from the pointer.</summary>
[Trait("Length", "Long")]
public sealed class CoveredPageTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    public CoveredPageTests()
    {
        // Written before the start. With everything bought, the yard offers plenty of other things
        // to tap beside a page.
        new PreparedSave(_player.Save).EverythingBought().Suppliers();
        _player.Start();
    }

    private CommonUIService Ui => _player.Resolve<CommonUIService>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_window_closed_over_a_page_by_button_or_by_escape_leaves_the_yard_out_of_reach()
    {
        var pages = new ShopTrigger[] { _player.Find<PlantationTrigger>(), _player.FindAll<WarehouseTrigger>().First() };
        // Windows are opened by command and not by tapping, since the page underneath keeps the
        // yard and the HUD from the pointer. The names serve only the failure messages.
        var uppers = new (string Name, Action Open)[]
        {
            ("booster popup", () => new OpenWindowCommandFactory(_player.Resolve<ICreator>()).CreateBoosterPopupCommand(_player.Booster("Crane").Controller).Execute()),
            ("cctv", () => new OpenUiWindowCommand<CCTVFactory>(Ui).OpenWithIndexTab(1)),
            ("ad over the cctv", WatchAnAdOverTheCctv),
            ("phone", () => new OpenUiWindowCommand<OrderPageFactory>(Ui).OpenWithEmptyContext()),
            ("settings", () => new OpenUiWindowCommand<SettingsPageFactory>(Ui).OpenWithEmptyContext()),
            ("second page", () => Ui.OpenWindow<ProductionPageFactory>(new WindowContext(_player.FindAll<ProductionTrigger>().First()))),
        };

        foreach (var page in pages)
        {
            foreach (var byEscape in (bool[])[false, true])
            {
                foreach (var (name, open) in uppers)
                {
                    var what = $"{name} over the {page.GameObject.Name}'s page, closed by {(byEscape ? "Escape" : "its button")}";
                    _player.FindAndTap(page);
                    _player.Wait(1.5);
                    // Makes sure that the tap opened the page of this very trigger before anything
                    // is laid over it.
                    Assert.Same(page, Ui.TopWindow()?.Intent);
                    open();
                    _player.Wait(0.5);
                    var upper = Ui.TopWindow()!;
                    // Makes sure that another window really came on top; otherwise the closing
                    // step would hit the page itself and the round would prove nothing.
                    Assert.NotSame(page, upper.Intent);
                    if (byEscape)
                        _player.PressKey(Key.Escape);
                    else
                        _player.Tap(upper.CloseButtons.OfType<CloseButtonLayout>().First(button => button.IsLive));
                    _player.Wait(1);
                    Assert.True(Ui.TopWindow() is { IsOpen: true } back && back.Intent == page, $"the page to be back after the {what}");

                    // The spot is looked up anew in each round, because it depends on where the
                    // camera and the page stand at that moment.
                    var (trigger, behind) = SomethingInTheYardBesideThePage();
                    _player.TapAt(behind);
                    _player.Wait(0.5);
                    Assert.True(Ui.TopWindow()?.Intent == page, $"a tap on the {trigger.GameObject.Name} beside it after the {what} to open nothing");
                    Assert.False(_player.CanTap(_player.Resolve<MainWindowLayout>().ButtonPhone), $"the HUD to stay away after the {what}");
                    // Closes the page as well, so that the next round can tap its trigger in an
                    // open yard.
                    _player.PressKey(Key.Escape);
                    _player.Wait(1);
                    Assert.Null(Ui.TopWindow());
                }
            }
        }

        // Where nothing covers the yard, the same tap opens its window.
        var store = _player.Find<WarehouseTrigger>();
        _player.FindAndTap(store);
        Assert.Same(store, Ui.TopWindow()?.Intent);
    }

    /// <summary>Opens the CCTV's window over the page, and its ad over that, and sits through the ad.</summary>
    private void WatchAnAdOverTheCctv()
    {
        new OpenUiWindowCommand<CCTVFactory>(Ui).OpenWithIndexTab(1);
        _player.Wait(0.5);
        _player.Tap(_player.Shown<CCTVLayout>().Single().AdsButton);
        _player.WatchAd();
    }

    /// <summary>Where the yard shows another thing with a window of its own, outside the page, and what that thing is.</summary>
    private (ShopTrigger Trigger, Vector2 At) SomethingInTheYardBesideThePage()
    {
        var camera = _player.Engine.Stage.MainCamera!;
        // The page's rectangle is reached through one of its close buttons, by climbing to the
        // Page that holds it.
        var page = Ui.TopWindow()!.CloseButtons.OfType<Component>().First().GameObject.FindInParents<Page>()!.RectTransform.ScreenRect;
        // Leaves out the trigger whose page is open: a tap on it that got through could not be
        // told from one that did not.
        foreach (var trigger in _player.FindAll<ShopTrigger>().Where(each => each.IsLive && each != Ui.TopWindow()!.Intent))
        {
            var box = trigger.GameObject.GetInTree<BoxCollider>();
            var at = camera.WorldToScreenPoint(box.Transform.TransformPoint(box.Center)).AsVector2();
            // The point has to lie at least 20 pixels inside the screen and off the page, and the
            // first thing the ray meets has to be this very box. Otherwise the tap would miss, or
            // land on something standing in front.
            if (at.X > 20 && at.Y > 20 && at.X < _player.Engine.Screen.Width - 20 && at.Y < _player.Engine.Screen.Height - 20
                && !page.Contains(at) && _player.Engine.Physics.Raycast(camera.ScreenPointToRay(at), camera.FarDistance, out var hit)
                && hit.Collider == box)
                return (trigger, at);
        }

        // Fails loudly, since a tap on an empty spot would open nothing and the test would pass
        // for the wrong reason.
        throw _player.Failure("Nothing of the yard shows beside the page.");
    }
}
