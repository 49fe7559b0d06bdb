/*
 * Shows a single upgrade button in a bare test engine and checks its look, its clicks and its
 * repeats while held. The constructor registers the repeat settings before it shows the button,
 * and a listener counts clicks in _clicks, which the tests compare after pressing, running time
 * and releasing. Time moves only when a test runs or steps the engine, so the counts can be worked
 * out exactly.
 */
using Gildfen.Content.Art;
using Gildfen.Content.Ui;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Tests.Engine.Ui;

namespace Gildfen.Tests.Game.Ui;

public sealed class ButtonTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly ButtonResourceWithAds _button = Widgets.UpgradeButton();
    private int _clicks;

    public ButtonTests()
    {
        // Held down, the button repeats each 0.3 seconds at first and each 0.1 seconds once a
        // second has passed. The counts in the tests below follow from these numbers.
        _game.Engine.Assets.Add(SpamButtonConfig.DefaultPath, new SpamButtonConfig
        {
            SpamLevels = [new() { DelayFromStart = 0, ClickInterval = 0.3f }, new() { DelayFromStart = 1, ClickInterval = 0.1f }],
        });
        _button.AddOnClickListener(() => _clicks++);
        _game.Show(_button);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ButtonStateView.Active, 1500, "UPGRADE 1.5K", true)]
    [InlineData(ButtonStateView.Active, 0, "UPGRADE Free", true)]
    [InlineData(ButtonStateView.Disable, 20, "UPGRADE 20", false)]
    [InlineData(ButtonStateView.Ads, 20, "FREE 20", true)]
    [InlineData(ButtonStateView.Max, 20, "MAX", false)]
    public void Each_state_has_its_own_face_whatever_came_before(ButtonStateView state, double price, string texts, bool clicks)
    {
        // Goes through the states as a starting point, the tested one included, so that a label,
        // colour or blocked click left over from the one before would show.
        foreach (var before in Enum.GetValues<ButtonStateView>())
        {
            _clicks = 0;
            _button.SetState(before);
            _button.SetResourceValue(price);
            _button.SetState(state);
            _game.Tap(_button.Middle());

            // Hidden labels stay in the tree, so only the live ones are joined, in tree order.
            var shown = _button.GameObject.FindAllInTree<Label>().Where(label => label.IsLive);
            Assert.Equal(texts, string.Join(' ', shown.Select(label => label.Text)));
            Assert.Equal(clicks ? 1 : 0, _clicks);
            var color = state == ButtonStateView.Ads ? Theme.Purple : Theme.Green;
            Assert.Equal(clicks ? color : Theme.Grey, _button.GameObject.Get<Box>().Color);
        }
    }

    [Fact]
    public void Holding_repeats_faster_and_the_release_clicks_once_more()
    {
        _game.Press(_button.Middle());
        // Clicks fall at 0.3, 0.6 and 0.9 seconds, which makes three, and the button is drawn
        // slightly smaller while pressed.
        _game.Run(0.93);
        Assert.Equal((3, 0.925f), (_clicks, _button.Transform.LocalScale.X));
        // The hold now lasts 2.03 seconds. From 1.0 to 2.0 a click each 0.1 seconds makes eleven
        // more, 14 in all.
        _game.Run(1.1);
        Assert.Equal(14, _clicks);

        _game.Release();
        _game.Run(1);
        Assert.Equal((15, Vector3.One), (_clicks, _button.Transform.LocalScale));
    }

    // A press and a release in the next frame but one: held over one frame of four a second, or of a game sped up tenfold.
    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(1 / 30f, 10f)]
    public void A_click_held_over_a_frame_clicks_once_whatever_the_frame_rate_and_game_speed(float frameSeconds, float timeScale)
    {
        var (engine, input) = (_game.Engine, _game.Engine.Input);
        // At tenfold speed a frame of 1/30 second is 0.33 seconds of game time, and two frames of
        // 0.25 make 0.5. Both exceed the 0.3 interval, yet so short a press must not count as a
        // repeat plus a release.
        engine.Time.TimeScale = timeScale;
        input.ReportMove(_button.Middle());
        input.ReportButton(true);
        engine.Step(frameSeconds);
        engine.Step(frameSeconds);
        input.ReportButton(false);
        engine.Step(frameSeconds);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(ButtonStateView.Disable)]
    [InlineData(ButtonStateView.Ads)]
    public void A_hold_ends_and_the_button_springs_back_when_it_is_no_longer_a_purchase(ButtonStateView state)
    {
        _game.Press(_button.Middle());
        _game.Run(0.4);
        // One click has come at 0.3 seconds. The pointer stays down to the end, so the count of 1
        // also shows that going back to Active does not resume the hold.
        _button.SetState(state);
        _game.Run(0.4);
        _button.SetState(ButtonStateView.Active);
        _game.Run(1);
        Assert.Equal((1, Vector3.One), (_clicks, _button.Transform.LocalScale));
    }

    [Fact]
    public void Sprites_show_the_state_only_when_colours_do_not()
    {
        var (on, off) = (Sprites.Get("Icons/check"), Sprites.Get("Icons/lock"));
        _button.InteractableSpriteElement.Add(_button.IconResource, on, off);
        _button.SetInteractable(false);
        Assert.NotEqual(off, _button.IconResource.Sprite);

        // From here on the sprite carries the state and the colour is left alone: the icon turns
        // to the check, while the box keeps the grey that the earlier SetInteractable(false) gave
        // it.
        _button.UseInteractableMode = false;
        _button.SetInteractable(true);
        Assert.Equal((on, Theme.Grey), (_button.IconResource.Sprite, _button.GameObject.Get<Box>().Color));
    }
}
