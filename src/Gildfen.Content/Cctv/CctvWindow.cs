/*
 * Builds the popup in which recordings earn doubled orders and a reward for the footage. Build
 * creates the widgets from the inside out, catches those that change at run time with Out, and
 * hands them to one CCTVLayout. The point slots come first, since the card's caption, its row and
 * the layout share the same array. The reward card and the waiting card are separate containers of
 * equal height, so the layout's user can show one in place of the other.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Cctv;
using Gildfen.Modules.Layouts;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Cctv;

internal static class CctvWindow
{
    /// <summary>The same in all three phases, so that the ad button stays under the pointer.</summary>
    private const float RewardHeight = 134;

    public static CCTVLayout Build(AssetLibrary assets)
    {
        var config = assets.Get<CCTVConfig>(CCTVConfig.Path);
        // The configuration sets the number of slots, and the caption below counts this array, so
        // text and slots can't disagree.
        Point[] points = [.. Enumerable.Range(0, config.RewardPointsCount).Select(_ => Point())];

        // StepTime is divided by 60 and shown with at most one decimal, so 120 reads "Record 2
        // min".
        var doubling = Column(8,
                Row(8, Tag(Theme.Red, Bright("x2")), Text("New orders pay double").Flexible(), Heading().Out(out var timeLeft)),
                Bar(Theme.Red, height: 18, hasText: false).Out(out var bar),
                AdButton($"Record {config.StepTime / 60:0.#} min").Out(out var watch))
            .OnCard();

        // The price is a container of its own, apart from its text, so that icon and number can be
        // shown or hidden together.
        var price = Row(6, Icon("Goods/real_cash", 38), Heading().Out(out var priceText)).As(new Layout());
        var reward = Column(6,
                Row(8, Lines(Text("Sell the footage"), Caption($"Takes {points.Length} recordings")), price),
                Row(8, points).Flexible().As(new Layout()).Out(out var pointRow),
                Column(0, Button("Collect").Out(out var collect)).As(new Layout()).Out(out var collectRow),
                Sparks().Out(out var sparks))
            .InWell()
            .Sized(height: RewardHeight)
            .As(new Layout());

        var wait = Well(
                Icon("Icons/clock", 64),
                Column(2, Text("Footage sold"), Caption("The buyer is back in"), Text("", 30).Out(out var cooldown)))
            .Aligned(along: Align.Center)
            .Sized(height: RewardHeight)
            .As(new Layout());

        // Out fills page before the initializer inside As is evaluated, which is why CloseButton
        // can be read from it there.
        return Page.Popup("CCTV", Theme.Blue,
                Picture("Pictures/cctv", height: 170), Caption("Nobody haggles on camera.").Centered(), doubling, reward, wait)
            .Out(out var page)
            .As(new CCTVLayout
            {
                IncomeX2TimerEnd = timeLeft,
                ProgressBarView = bar,
                Points = points,
                PointsContainer = pointRow,
                ContentContainer = reward,
                PriceContainer = price,
                PriceText = priceText,
                Sparks = sparks,
                ButtonContainer = collectRow,
                WaitContentContainer = wait,
                AdsButton = watch,
                GetRewardButton = collect,
                CloseButton = page.CloseButton,
                RewardTimerEnd = cooldown,
            });
    }

    /// <summary>
    /// A slot holds a faint tape and a yellow tile that fills it. Point is given the tile alone, so
    /// switching that off leaves the faint tape as the empty state.
    /// </summary>
    private static Point Point()
    {
        var earned = New(new Box { Color = Theme.Yellow, Corners = Theme.ButtonRadius, Lip = 4, Gloss = 0.3f }).Fill()
            .Holding(Icon("Icons/tape", 48).Pin(Anchor.Center, 0, 2));
        var ghost = Icon("Icons/tape", 44).Colored(Color.White.WithAlpha(0.25f)).Pin(Anchor.Center);
        return New(new Box { Color = Theme.DarkSand, Corners = Theme.ButtonRadius }, ghost, earned)
            .Sized(height: 58)
            .Flexible()
            .As(new Point { ActivePointImage = earned.GameObject });
    }

    /// <summary>
    /// The stars start hidden, and their clip plays on enable, so showing the returned layout is
    /// enough to start the twinkling.
    /// </summary>
    private static Layout Sparks()
    {
        Component[] stars =
        [
            Icon("Icons/star", 30).Pin(Anchor.TopRight, 8, 12),
            Icon("Icons/star", 22).Pin(Anchor.Top, 22, -8),
            Icon("Icons/star", 32).Pin(Anchor.BottomLeft, -4, 2),
            Icon("Icons/star", 24).Pin(Anchor.Right, 2, -4),
        ];
        return Empty(stars).Fill().With(new ClipPlayer(Clip.Loop(1.4f, Twinkle)) { PlaysOnEnable = true }).Hidden().As(new Layout());

        void Twinkle(float time)
        {
            // Dividing by the count spreads the stars evenly over the loop: four of them get
            // offsets of 0, 0.25, 0.5 and 0.75. Without the cast, integer division would make
            // every offset 0 and they would pulse as one.
            for (var i = 0; i < stars.Length; i++)
                stars[i].Transform.LocalScale = new Vector3(0.85f + 0.25f * Clip.Wave(time + (float)i / stars.Length));
        }
    }
}
