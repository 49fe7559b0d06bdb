/*
 * Registers the tutorial's dialog as a template whose factory calls Build. Build puts two
 * speakers, the text and a bobbing arrow into a docked box, lays that on a full-screen button and
 * ties them together in a DialogView.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Tutorial.Dialogs;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Tutorial;

internal static class DialogBox
{
    private const float Width = 510;
    private const float Height = 158;
    private const float Portrait = 122;
    private const float Padding = 16;
    /// <summary>
    /// The portrait with padding on both sides, 122 + 2 * 16 = 154. Name and text share this edge.
    /// </summary>
    private const float TextLeft = Portrait + 2 * Padding;

    public static void AddTo(AssetLibrary assets) => assets.Add("Templates/Dialog", new Template(() => Build().GameObject));

    private static DialogView Build()
    {
        // Both speakers fill the box and lie in the same place; the view gets them as Characters,
        // the boss at index 0 and the girl at 1.
        var boss = Speaker("Portraits/boss", "The Boss", Theme.Purple);
        var girl = Speaker("Portraits/girl", "Penny", Theme.Orange);
        var text = New(
            new Label { FontSize = 19, Weight = FontWeight.SemiBold, Color = Theme.Ink, Wraps = true, VerticalAlign = Align.Start })
            .Fill(new Insets(TextLeft, 44, 22, 14));
        var next = BobbingArrow();
        var box = New(new Box { Color = Theme.Cream, Corners = Theme.PageRadius, Lip = 6, LipColor = Theme.DarkSand, Shadow = 14 }, boss,
            girl, text, next)
            .Sized(Width, Height)
            .With(new DialogDock(Theme.ScreenMargin))
            .As(new Button());
        var screen = Empty(box).Fill().Called("Dialog").As(new Button());
        return screen.As(new DialogView
        {
            DialogText = text,
            ScreenButton = screen,
            BoxButton = box,
            DownIcon = next.GameObject,
            Characters = [boss.GameObject, girl.GameObject],
        });
    }

    private static UiComponent Speaker(string portrait, string name, Color color) => Empty(
        Icon(portrait, Portrait).Pin(Anchor.Left, Padding, 3),
        Heading(name).Colored(color).Pin(Anchor.TopLeft, TextLeft, -13)).Fill();

    private static Image BobbingArrow()
    {
        var arrow = Icon("Icons/arrow_down", 28).Pin(Anchor.TopRight);
        // Sets the whole position, so Pin only supplies the anchor. The arrow moves between -16
        // and -10 once every 0.9 seconds.
        var bob = Clip.Loop(0.9f, t => arrow.RectTransform.AnchoredPosition = new Vector2(-Padding, -16 + 6 * Clip.Hump(t)));
        // Starts hidden; PlaysOnEnable lets the bobbing begin when the arrow is shown.
        return arrow.With(new ClipPlayer(bob) { PlaysOnEnable = true }).Hidden();
    }
}
