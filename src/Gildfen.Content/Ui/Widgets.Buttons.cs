/*
 * Makes the kit's buttons, from plain slabs to price buttons and round world markers. Most are
 * built in two steps: a face is laid out first, then Slab gives it a coloured box and Pressable
 * adds the button component. Price buttons take their parts from a PriceFace, whose labels and
 * icon are both placed on the face and referred to by the button's fields. World markers skip
 * Slab, because their colour is on a child and not on the button's own object.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

public static partial class Widgets
{
    private const string AdIcon = "Icons/ad";

    /// <summary>Makes any element a button, with no look of its own.</summary>
    public static T Pressable<T>(this Component element, T button)
        where T : ButtonLayout => element.As(button).With(new Button());

    /// <summary>Makes an element a glossy slab with a lip, which greys while it is not interactable.</summary>
    public static T Slab<T>(this Component element, T button, Color color, float radius = Theme.ButtonRadius)
        where T : ButtonLayout
    {
        var slab = element.As(new Box { Color = color, Corners = radius, Lip = Theme.ButtonLip, Gloss = Theme.Gloss, Shadow = 3 });
        // The first colour is for interactable, the second for not. The first must equal the Box's
        // own colour, or the slab would come back from grey in another hue.
        button.Interactable.Add(slab, color, Theme.Grey);
        return element.Pressable(button);
    }

    /// <summary>A slab as large as what is on it.</summary>
    public static ButtonLayout Button(Color color, params ReadOnlySpan<Component> content) =>
        ButtonFace(content).Slab(new ButtonLayout(), color);

    /// <summary>What stands on a button, for a slab of another kind.</summary>
    public static LayoutGroup ButtonFace(params ReadOnlySpan<Component> content) => Row(8, content)
        .Padded(new Insets(18, 6, 18, 6 + Theme.ButtonLip))
        .Aligned(along: Align.Center)
        .AtLeast(height: 58);

    public static ButtonLayout Button(string text, Color? color = null) => Button(color ?? Theme.Green, Bright(text, Theme.HeadingSize));

    /// <summary>A button that plays an ad.</summary>
    public static ButtonLayout AdButton(string text) => AdButton(Bright(text, Theme.HeadingSize));

    public static ButtonLayout AdButton(params ReadOnlySpan<Component> content) => Button(Theme.Purple, [Icon(AdIcon, 36), .. content]);

    public static ButtonLayout IconButton(string picture, Color color, float size = 56) => IconButton(Icon(picture), color, size);

    public static ButtonLayout IconButton(Image icon, Color color, float size = 56) => Square(new ButtonLayout(), icon, color, size);

    /// <summary>The window that it is built in wires it.</summary>
    public static CloseButtonLayout CloseButton() => Square(new CloseButtonLayout(), Icon("Icons/close"), Theme.Red, 42).Called("Close");

    /// <summary>A header over a price in cash.</summary>
    public static ButtonWithResource PriceButton(string header = "BUY")
    {
        var face = new PriceFace(header);
        var button = new ButtonWithResource
        {
            TextHeader = face.Header,
            TextMax = face.Max,
            TextCost = face.Cost,
            IconResource = face.Currency,
            ResourceContainer = face.Price.GameObject,
        };
        return face.Build().Slab(button, Theme.Green);
    }

    /// <summary>A header with the ad mark, over the cash that the ad brings.</summary>
    public static ButtonResourceWithAds AdPriceButton(string header)
    {
        var face = new PriceFace("");
        // The offer row takes the header's place, and there is height for only one of them. The
        // header still exists because the button's TextHeader refers to it.
        face.Header.Hidden();
        var (button, offer) = face.WithAd(header);
        return face.Build(offer).Slab(button, Theme.Purple);
    }

    /// <summary>Green when affordable, grey when not, purple for an ad and gold at the last level. Holding it repeats it.</summary>
    public static ButtonResourceWithAds UpgradeButton(string header = "UPGRADE")
    {
        var face = new PriceFace(header);
        var (button, offer) = face.WithAd("FREE");
        // The offer starts hidden and the header visible. Both are 18 high, so swapping them
        // leaves the price where it is.
        face.Build(offer.Hidden()).Slab(button, Theme.Green).Repeating();
        // This has to follow Slab, which puts the Box on the button's object. The same Box now
        // answers to two states: purple or green for selected, and green or grey for interactable.
        button.Selected.Add(button.GameObject.Get<Box>(), Theme.Purple, Theme.Green);
        return button;
    }

    /// <summary>Holding it repeats its click, faster and faster.</summary>
    public static T Repeating<T>(this T button)
        where T : ButtonLayout => button.With(new SpamButton());

    /// <summary>A round marker for a world canvas, standing with its tip on the canvas's place.</summary>
    public static ButtonLayout WorldButton(string picture, Color color, float size = 56) => WorldButton(Icon(picture), color, size);

    public static ButtonLayout WorldButton(Image icon, Color color, float size = 56)
    {
        const float Tip = 9;
        var tip = New(new Box { Corners = 3 }).Sized(18, 18);
        // Turned by 45 degrees, the 18-unit square reaches about 12.7 below its centre. With the
        // centre 3 above the bottom edge, and the corner rounded, some 9 units stick out, which is
        // what Tip stands for.
        tip.RectTransform.AnchoredPosition = new Vector2(0, 3 - size / 2);
        tip.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
        var rim = New(new Box { Corners = Theme.Round, Shadow = 4 }).Fill();
        var face = New(new Box { Color = color, Corners = Theme.Round, Lip = 3 }).Fill(3.5f);

        // Later children lie over earlier ones, so the face hides the upper half of the tip and
        // only its point shows.
        var button = Empty(rim, tip, face, icon.Fill(size * 0.19f)).Sized(size, size).Pressable(new ButtonLayout());
        button.Interactable.Add(face, color, Theme.Grey);
        // A negative pivot lies below the box: at size 56 it is -9 / 56, or about -0.16, which is
        // 9 units under the bottom edge, at the point of the tip.
        button.GetRect().Pivot = new Vector2(0.5f, -Tip / size);
        return button;
    }

    private static T Square<T>(T button, Image icon, Color color, float size)
        where T : ButtonLayout
    {
        // At size 56 the inset is 8.4, giving 7.4 above the icon and 12.4 below, since the lip
        // takes up the lowest 5. The corner radius is 15.7 there and stops growing at 20, from a
        // size of about 71.
        var inset = size * 0.15f;
        return Empty(icon.Fill(new Insets(inset, inset - 1, inset, inset - 1 + Theme.ButtonLip)))
            .Sized(size, size + 2)
            .Slab(button, color, MathF.Min(20, size * 0.28f));
    }

    private static Box Knob(float size) =>
        New(new Box { Corners = Theme.Round, Lip = 2, LipColor = Theme.DarkSand, Shadow = 3 }).Sized(size, size);

    /// <summary>
    /// Holds the parts of one button, so use a new instance for each.
    /// </summary>
    private sealed class PriceFace
    {
        public PriceFace(string header)
        {
            Header = Bright(header, 14).Sized(height: 18);
            // Property initializers run before this body, so Currency and Cost already exist here.
            Price = Row(5, Currency, Cost).Aligned(along: Align.Center);
        }

        public Label Header { get; }
        public Label Cost { get; } = Bright("", Theme.HeadingSize);
        public ImagePlus Currency { get; } = Icon(CashIcon, 30);
        public LayoutGroup Price { get; }

        /// <summary>
        /// Filling the face with the slab's own radius and lip, and placed last by Build, it covers
        /// the header, the price and the slab's colour when shown.
        /// </summary>
        public Label Max { get; } = Empty()
            .Fill()
            .With(new Box { Color = Theme.Yellow, Corners = Theme.ButtonRadius, Lip = Theme.ButtonLip, Gloss = 0.35f })
            .As(new Label { Text = "MAX", FontSize = Theme.HeadingSize, Align = Align.Center, Color = Theme.Yellow.Darker(0.55f) })
            .Hidden();

        /// <summary>
        /// The offer is not placed here: the caller must pass it to Build, or the button would
        /// refer to a row that is not on it.
        /// </summary>
        public (ButtonResourceWithAds Button, LayoutGroup Offer) WithAd(string text)
        {
            var offer = Row(4, Icon(AdIcon, 22), Bright(text, 14).Out(out var offerText)).Aligned(along: Align.Center).Sized(height: 18);
            var button = new ButtonResourceWithAds
            {
                TextHeader = Header,
                TextMax = Max,
                TextCost = Cost,
                IconResource = Currency,
                ResourceContainer = Price.GameObject,
                AdsText = offerText,
                ImageHeaderContainer = offer.RectTransform,
            };
            return (button, offer);
        }

        /// <summary>
        /// Padding leaves 52 of the 66 units of height. A header of 18, a gap of 2 and the icon of
        /// 30 take 50, so a second visible header would not fit.
        /// </summary>
        public LayoutGroup Build(params ReadOnlySpan<Component> otherHeaders) => Column(2, [.. otherHeaders, Header, Price, Max])
            .Padded(new Insets(8, 5, 8, 4 + Theme.ButtonLip))
            .Aligned(along: Align.Center)
            .Sized(132, 66);
    }
}
