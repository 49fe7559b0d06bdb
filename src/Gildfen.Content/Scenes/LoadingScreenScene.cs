/*
 * Draws the loading screen on one canvas: landscape, logo, progress bar, a line of text and a
 * courier walking between two invisible markers. Build makes the parts first, then hands them by
 * reference to the components that drive them, and LoadingScreenLayout gathers the bar, the walk
 * and the text for the installer. The swing of the legs is a separate looping clip that plays on
 * enable.
 */
using Gildfen.Content.Art;
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Loading;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Scenes;

/// <summary>A courier paces the hilltop under the logo. Everything hangs on the middle of the window, so it fits any shape.</summary>
internal static class LoadingScreenScene
{
    private const int OverEverything = 1000;
    /// <summary>
    /// Measured from the middle of the window, negative being below it. The grass, the path and the
    /// walk are placed from it; the hills, bar and text have their own numbers and stay put when it
    /// changes.
    /// </summary>
    private const float Horizon = -70;
    private const float StrideSeconds = 0.55f;

    private static readonly Color Sky = Color.Hex(0x8FD8F7);

    public static GameObject[] Build(AssetLibrary assets)
    {
        var (left, right) = (Empty().Pin(Anchor.Center, -150, Horizon - 32), Empty().Pin(Anchor.Center, 150, Horizon - 32));
        var courier = Courier();
        // Duration is 2 * 0.55 = 1.1 seconds, two whole turns of the leg clip, so the two stay
        // matched when StrideSeconds changes.
        var walk = new LoadingScreenCharacterAnimation
        {
            CharacterRectTransform = courier.Transform,
            LeftPoint = left.Transform,
            RightPoint = right.Transform,
            Power = 14,
            Duration = 2 * StrideSeconds,
        };
        var shadow = Slab(Color.Black.WithAlpha(0.14f), 84, 14).Pin(Anchor.Center);

        var line = New(new Label { FontSize = 22, Align = Align.Center, Color = Color.Hex(0x1F4A1B) }).Sized(500, 36)
            .Pin(Anchor.Center, y: -235);
        var description = new LoadingScreenDescriptionText
        {
            TextsConfig = assets.Get<LoadingScreenTextsConfig>("Configs/LoadingScreenTextsConfig"),
            DescriptionText = line,
            Timer = 2,
            DurationChangeText = 0.25f,
        };

        var bar = ProgressBar().Pin(Anchor.Center, y: -185);
        var layout = new LoadingScreenLayout { ProgressBar = bar, Animation = walk, Description = description };
        // Later children are drawn over earlier ones, so the landscape comes first.
        var canvas = ScreenCanvas(
            OverEverything,
            Landscape(),
            Picture("Pictures/logo").Sized(480, 175).Pin(Anchor.Center, y: 185),
            left,
            right,
            New(walk, shadow, courier).Pin(Anchor.Center, 60, Horizon - 32),
            bar,
            line.With(description));
        return [canvas.Called("Loading screen").With(layout, new LoadingScreenInstaller { LoadingScreenLayout = layout }).GameObject];
    }

    /// <summary>
    /// The paler hills come first, as the farther ones, and the grass then covers their feet. The
    /// path's top inset is 2 * 70 + 64 = 204, twice the 102 by which the courier's line, Horizon -
    /// 32, lies below the middle. Change the 64 together with that 32.
    /// </summary>
    private static Box Landscape() => New(
        new Box { Color = Sky },
        Cloud(-430, 210),
        Cloud(470, 120),
        Cloud(-150, 400),
        Slab(Palette.Leaf.Lighter(0.35f), 620, 620).Pin(Anchor.Center, -480, -270),
        Slab(Palette.Leaf.Lighter(0.35f), 760, 760).Pin(Anchor.Center, 520, -370),
        Slab(Palette.Leaf.Lighter(0.15f), 420, 420).Pin(Anchor.Center, -230, -225),
        Slab(Palette.Leaf.Lighter(0.15f), 360, 360).Pin(Anchor.Center, 260, -205),
        New(new Box { Color = Palette.Grass }).Spanning(Anchor.BottomLeft, Anchor.Right, new Insets(0, -Horizon, 0, 0)),
        New(new Box { Color = Palette.Paving }).Spanning(Anchor.Left, Anchor.Right, new Insets(0, -2 * Horizon + 64, 0, 0))
            .Sized(height: 40))
        .Fill().Blocking();

    private static UiComponent Cloud(float x, float y) => Empty(
        Slab(Color.White, 170, 46).Pin(Anchor.Center),
        Slab(Color.White, 76, 76).Pin(Anchor.Center, -18, 20),
        Slab(Color.White, 54, 54).Pin(Anchor.Center, 32, 14)).Pin(Anchor.Center, x, y);

    private static Slider ProgressBar()
    {
        // An inset of 5 leaves 34 - 2 * 5 = 24 of height, so corners of 12 are half the fill's
        // height, just as 17 is half the track's.
        var fill = New(new Box { Color = Palette.Yellow, Corners = 12, Gloss = 0.35f }).Fill();
        var track = New(new Box { Color = Palette.Ink, Corners = 17 }, Empty(fill).Fill(5)).Sized(420, 34);
        return track.As(new Slider { Fill = fill.RectTransform, Interactable = false, Value = 0.15f });
    }

    private static UiComponent Courier()
    {
        // The far leg is darker and lies behind the near one, and the body, added last, covers
        // both.
        var (far, near) = (Leg(Color.White.Darker(0.2f)), Leg(Color.White));
        var stride = Clip.Loop(StrideSeconds, t =>
        {
            // The near leg is set first because the far one inverts its rotation: with the wave at
            // 0.5 they stand at 16 and -16 degrees.
            near.Transform.LocalRotation = Rotations.Euler(0, 0, 32 * Clip.Wave(t));
            far.Transform.LocalRotation = Quaternion.Inverse(near.Transform.LocalRotation);
        });
        return Empty(far, near, Picture("Pictures/courier").Sized(144, 134).Pin(Anchor.Center, 18, 100))
            .With(new ClipPlayer(stride) { PlaysOnEnable = true });
    }

    // It swings about the hip.
    private static UiComponent Leg(Color shade)
    {
        // The picture hangs 16 below an empty parent. The clip turns that parent, whose origin is
        // therefore the pivot.
        var leg = Picture("Pictures/courier_leg").Sized(58, 53).Pin(Anchor.Center, y: -16);
        leg.Color = shade;
        return Empty(leg).Pin(Anchor.Center, y: 40);
    }

    private static Image Picture(string name) => New(new Image { Sprite = Sprites.Get(name) });

    /// <summary>
    /// The corner size is the full height, so it grows with the slab and a square one can serve as
    /// a hill or a puff of cloud.
    /// </summary>
    private static Box Slab(Color color, float width, float height) =>
        New(new Box { Color = color, Corners = height }).Sized(width, height);
}
