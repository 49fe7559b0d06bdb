/*
 * Plays the real tutorial from a prepared save and measures, in screen coordinates, what its hand
 * and dialogs cover. Launch must come first in each test, because it creates the player that the
 * rest of the test and Dispose use. The first test follows the tutorial until its finger reaches a
 * given button, then probes points along the hand. The second compares the rectangles of a dialog
 * and of the page beneath it.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Tutorial;

/// <summary>What the tutorial puts on the screen leaves the words and pages it talks about in view, wide and tall.</summary>
public sealed class PointingTests : IDisposable
{
    private Player _player = null!;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(540, 960, "LockCameraToField", FocusKeys.BuyWorkshop)]
    [InlineData(540, 960, "BuyFirstWorkshop", FocusKeys.BuyMachine)]
    [InlineData(1280, 720, "FtueCrushCut", FocusKeys.UpgradeBreakdowns)]
    [InlineData(1280, 720, "ZavodName", FocusKeys.Phone)]
    [InlineData(540, 960, "ZavodName", FocusKeys.Phone)]
    public void The_hand_covers_none_of_the_words_or_other_buttons_round_the_button_it_points_at(
        int width, int height, string past, string key)
    {
        Launch(width, height, save => save.PastScenario(past).Beds(1).Workshop(past == "BuyFirstWorkshop" ? "Print" : "Cut").Machine("Cut1")
            .Stock(PreparedSave.FinalWarehouse, "resources/fake_benjis", 2));
        var (newcomer, overlay, keys) = (new Newcomer(_player), _player.Resolve<HighlightView>(), _player.Resolve<ContainerHighlighterObjects>());
        // The newcomer does what the tutorial asks, one action at a time, until the finger is on
        // the wanted key. The limit of 40 turns a tutorial that never gets there into a failure
        // instead of an endless loop.
        for (var step = 0; !IsPointingAt(key); step++)
        {
            Assert.True(step < 40, $"no finger on {key}");
            newcomer.DoAsAsked();
        }

        _player.Wait(1.5);
        var finger = overlay.Finger;
        // The finger's position is taken as its tip, and the hand stretches from there against its
        // up direction.
        var (tip, along) = (finger.Position.AsVector2(), -finger.Up.AsVector2());
        var hand = finger.Size.Y * _player.Engine.Screen.UiScale;
        var words = _player.Shown<Label>().Where(label => label.Text.Length > 0).ToList();
        var target = ((RectTransform)keys.Get(key).Object.Transform).ScreenRect;
        // Buttons that overlap the target are left out, since the target itself is among those
        // shown and the hand may touch it.
        var buttons = _player.Shown<Button>().Select(button => button.GetRect().ScreenRect).Where(each => !each.Overlaps(target)).ToList();
        // Samples the hand at three places past the tip: a hand 200 pixels long is tested 70, 120
        // and 170 pixels along.
        foreach (var share in (float[])[0.35f, 0.6f, 0.85f])
        {
            var point = tip + (along * share * hand);
            // Clamping leaves a point unchanged only if it already lies within the window.
            Assert.True(point == Vector2.Clamp(point, Vector2.Zero, _player.Engine.Screen.Size), $"the hand leaves the window at {point}");
            Assert.DoesNotContain(words, label => label.TextOnScreen.Contains(point));
            Assert.DoesNotContain(buttons, button => button.Contains(point));
        }

        // A registered key is not enough: the overlay must have a hole, and the hole must contain
        // the centre of the key's object. An object without a RectTransform does not match.
        bool IsPointingAt(string focus) => keys.Contains(focus) && overlay.HoleOnScreen is { } hole
            && keys.Get(focus).Object.Transform is RectTransform { ScreenRect.Center: var middle } && hole.Contains(middle);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_dialog_over_an_open_page_leaves_the_page_in_view(int width, int height)
    {
        Launch(width, height, save => save.PastScenario("BuyPrinting").Machine("Print1"));
        _player.SpendTheUpgradeLessonsCash();

        _player.WaitUntil(() => _player.Sees("Stop!"), within: 5);
        var dialog = _player.Shown<DialogView>().Single().BoxButton.RectTransform.ScreenRect;
        var page = _player.Shown<ProductionPageView>().Single().GetRect().ScreenRect;

        Assert.False(dialog.Overlaps(page), $"the dialog at {dialog} covers the page at {page}");
    }

    private void Launch(int width, int height, Action<PreparedSave> prepare)
    {
        _player = new Player(new PlayOptions { Width = width, Height = height }) { SkipsTutorial = false };
        // The save is filled before Start, so the game begins from the prepared state.
        prepare(new PreparedSave(_player.Save));
        _player.Start();
    }
}
