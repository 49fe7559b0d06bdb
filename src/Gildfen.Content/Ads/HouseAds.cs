/*
 * Builds one full-screen advertisement for each entry of a fixed product table and registers it in
 * the asset library under the folder that HouseAdView names. Each registration holds a factory, so
 * the widgets are put together when the template is built. The build catches the widgets that have
 * to change later in out variables and hands them to a HouseAdView, which gets both the texts for
 * a rewarded ad and those for an unrewarded one.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Ads.House;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ads;

/// <summary>The ads that are shown in place of real ones, for products that nobody sells.</summary>
internal static class HouseAds
{
    /// <summary>
    /// A new row here is enough to add an ad, provided that its first value is unique and that a
    /// picture of that name exists under "Ads/".
    /// </summary>
    private static readonly Product[] Products =
    [
        new("suds", Theme.Blue, "Honest Suds", "The powder that launders anything.", "Check pockets first. Or don't."),
        new("parrot", Theme.Teal, "Alibi Parrot", "\"He was home all night. Squawk.\"", "May change its story for a cracker."),
        new("moustache", Theme.Orange, "Sudden Moustache", "Be somebody else by lunchtime.", "Not for use near soup."),
        new("mattress", Theme.Purple, "Slumber Vault", "The bank you can lie down on.", "Lumps are a sign of success."),
    ];

    public static void AddTo(AssetLibrary assets)
    {
        // The loop variable is fresh on each pass, so every factory keeps its own product. The
        // path ends in the picture's name, as in "suds", and two products with one picture would
        // claim the same path.
        foreach (var product in Products)
            assets.Add($"{HouseAdView.Folder}/{product.Picture}", new Template(() => Build(product)));
    }

    private static GameObject Build(Product product)
    {
        // Both captions are built side by side, for an ad with a reward and for one without. The
        // seconds start as an empty text inside the ring, for the view to fill.
        var countdown = Pill(
            Ring(Theme.Yellow, 44, 5).Out(out var ring).Holding(Bright("", Theme.HeadingSize).Fill().Out(out var seconds)),
            Bright("Stay for your reward").Out(out var stay),
            Bright("The yard will be right back").Out(out var rightBack));
        var done = Button(
            Theme.Green,
            Icon("Icons/check", 30),
            Bright("Collect reward", Theme.HeadingSize).Out(out var collect),
            Bright("Back to the yard", Theme.HeadingSize).Out(out var back));
        // The countdown and the button share one row. Its fixed height of 84 keeps the poster from
        // changing size when either of them is hidden.
        var poster = Column(
            10,
            Outlined(product.Name, 52),
            Outlined(product.Slogan, 24),
            Picture($"Ads/{product.Picture}", 340).Out(out var picture),
            Bright($"* {product.SmallPrint}", 17),
            Row(0, countdown, done).Aligned(along: Align.Center).Sized(height: 84));

        // The coloured box comes first so that it lies behind the rest, and it fills the screen
        // and blocks what is below the ad. The view's Product is the button laid on the picture,
        // not the record that this method takes.
        return ScreenCanvas(
            UiOrder.Ads,
            New(new Box { Color = product.Color }).Fill().Blocking(),
            Icon("Ads/rays", 900).Colored(Color.White.WithAlpha(0.25f)).Pin(Anchor.Center).Out(out var rays),
            poster.Sized(width: 500).Pin(Anchor.Center, 0, -20),
            Pill(Icon("Icons/ad", 26), Bright("A word from our sponsor", 15)).Pin(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin),
            IconButton("Icons/close", Theme.Red, 48).Pin(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin).Out(out var close))
            .Called("House ad")
            .As(new HouseAdView
            {
                CloseButton = close.GameObject.Get<Button>(),
                DoneButton = done.GameObject.Get<Button>(),
                Product = picture.As(new Button()),
                Rays = rays.Transform,
                Countdown = countdown.GameObject,
                SecondsLeft = seconds,
                Ring = ring,
                WithReward = [stay.GameObject, collect.GameObject],
                WithoutReward = [rightBack.GameObject, back.GameObject],
            })
            .GameObject;
    }

    /// <summary>
    /// Picture serves twice, as the end of the template's path and as the name of the image below
    /// "Ads/".
    /// </summary>
    private sealed record Product(string Picture, Color Color, string Name, string Slogan, string SmallPrint);
}
