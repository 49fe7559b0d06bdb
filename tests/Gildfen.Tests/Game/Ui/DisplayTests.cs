/*
 * Checks the small display pieces: progress bars, the wallet's bar, images that keep their
 * proportions and containers that hand out views. Bars and images are shown in a bare test engine
 * and measured, the wallet's bar needs a started game with its resources and container, and the
 * view container runs on its own without an engine.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Economy;
using Gildfen.Game.Hud;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Tests.Engine.Ui;

namespace Gildfen.Tests.Game.Ui;

public sealed class DisplayTests
{
    /// <summary>
    /// The last two cases have a maximum of zero, where a share cannot be divided out: the bar
    /// stays empty and the text still has to be readable.
    /// </summary>
    [Theory]
    [InlineData(2000, 1500, TextType.Slash, 0.75f, "1.5K/2K")]
    [InlineData(3, 2, TextType.Percentage, 2 / 3f, "67%")]
    [InlineData(0, 5, TextType.Slash, 0, "5/0")]
    [InlineData(0, 0, TextType.Percentage, 0, "0%")]
    public void A_bar_shows_its_share_and_its_text(double max, double value, TextType type, float share, string text)
    {
        using var game = new TestEngine();
        var bar = Widgets.Bar().Sized(width: 306);
        game.Show(bar);
        bar.SetProgressValue(max, value, type);
        // A bar 306 wide has a filler of 300 when full, so 1500 of 2000 has to give 225.
        Assert.Equal(share * 300, bar.ProgressView.FillerMask.Size.X, 0.01);
        Assert.Equal(text, bar.ProgressText!.Text.Text);
    }

    [Fact]
    public void A_wallet_bar_stops_at_its_goal_and_reports_every_change_beyond_it()
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        var cash = player.Engine.Assets.Get<ResourceConfig>("Configs/ResourcesConfigs/real_cash");
        var bar = Widgets.Bar();
        var view = bar.As(new MainUIProgressBarView
        {
            ProgressView = bar.ProgressView,
            ProgressText = bar.ProgressText,
            ResourceConfig = cash,
            ValueMax = 100,
        });
        // Empties the wallet first, so that the sums below start from zero.
        player.Resolve<PlayerResourcesContext>().Subtract(new Toll(cash, player.Cash), null);
        var completions = 0;
        view.Completed += () => completions++;
        // Uses the container of the scene loaded last, so that the view is given the same wallet
        // that the test pays into.
        player.Engine.Scenes.Loaded[^1].Container.Instantiate(
            view.With(new ObjectContext(), new MainUIProgressBarInstaller { ProgressBarView = view }).GameObject);

        // Three payments of 60 bring the wallet to 60, 120 and 180. Bar and text stop at 100, but
        // Completed is raised at 120 and again at 180.
        foreach (var expected in new[] { ("60/100", 0.6f, 0), ("100/100", 1, 1), ("100/100", 1, 2) })
        {
            player.Resolve<PlayerResourcesContext>().Add(new Toll(cash, 60), null);
            Assert.Equal(expected, (bar.ProgressText!.Text.Text, bar.ProgressView.Value, completions));
        }
    }

    /// <summary>
    /// The ratio is kept, not the size in pixels: 200 by 100 becomes 120 by 60, both two to one.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 120, 60)]
    [InlineData(100, 200, 80, 160)]
    public void An_image_takes_the_proportions_of_its_sprite(int spriteWidth, int spriteHeight, float width, float height)
    {
        using var game = new TestEngine();
        var image = Elements.New(new ImagePlus()).With(new LayoutNativeSize(), new AspectRatioFitter());
        game.Show(image);
        image.Sprite = new Sprite("Test", () => $"<svg viewBox='0 0 {spriteWidth} {spriteHeight}'/>");
        Assert.Equal(new Vector2(width, height), image.RectTransform.Size);
    }

    [Fact]
    public void A_container_hands_out_its_views_in_order_until_it_is_reset()
    {
        Slot[] slots = [Elements.New(new Slot()), Elements.New(new Slot())];
        var container = Elements.New(new ContainerLayout<Slot> { Views = slots }, slots);
        container.Initialize();
        Assert.Equal(slots, new[] { container.CreateView(), container.CreateView() });
        // There are two views, so a third request throws instead of handing one out twice.
        Assert.Throws<InvalidOperationException>(container.CreateView);

        container.Initialize();
        container.CreateView();
        // After the reset one view is handed out and active, the other hidden. Each has been
        // disposed twice because both calls of Initialize dispose all the views, whether or not
        // they were in use.
        Assert.Equal([(true, 2), (false, 2)], slots.Select(slot => (slot.GameObject.ActiveSelf, slot.Disposals)));
    }

    /// <summary>
    /// Counts its disposals, so that the test can see how often the container let go of it.
    /// </summary>
    private sealed class Slot : UiComponent, IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }
}
