/*
 * Builds the sign on which the company's name is typed. Board is a mesh made on first use; Build
 * sets a world canvas with the text field on its face and a hint in front, and returns the sign
 * together with its InputNameView. Mesh and canvas are joined by numbers alone: both are placed
 * from Foot, Lean and Height, so a size changed in one place only would part the text from the
 * board.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Company;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.WorldUis;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Tutorial;

/// <summary>A board that faces the camera squarely, so that the flat text of its name lies on it.</summary>
internal static class CompanySign
{
    private const float CameraYaw = -30;
    private const float Lean = 24;
    private const float Width = 5.8f;
    private const float Height = 1.9f;
    private const float Foot = 1.1f;
    private const float UnitsPerMetre = 50;

    private static readonly Lazy<Mesh> Board = MeshKit.Later(kit =>
    {
        kit.Mirrored(() =>
        {
            kit.Box(Palette.Concrete, (2.1, 0, 0.3), (0.6, 0.25, 1.5));
            kit.Beam(Palette.DarkWood, (2.1, 0.2, -0.15), (2.1, Foot + 0.3, 0.3), 0.22);
            kit.Beam(Palette.DarkWood, (2.1, 0.2, 0.9), (2.1, Foot + 1.4, 0.8), 0.18);
        });
        // Positions in this block are measured from the foot of the leaning board, so the panels
        // and bulbs need no tilt of their own.
        using (kit.At((0, Foot, 0), pitch: Lean))
        {
            kit.Box(Palette.Gold, (0, 0, 0), (Width, Height, 0.26), 0.1);
            kit.Box(Palette.Navy, (0, 0.22, -0.04), (Width - 0.44, Height - 0.44, 0.24), 0.03);
            // Eleven bulbs along the lower and the upper edge, 0.52 apart: they run from -2.6 to
            // 2.6, inside the half width of 2.9.
            for (var bulb = -5; bulb <= 5; bulb++)
            {
                kit.Sphere(Palette.Lamplight, (bulb * 0.52, 0.11, -0.15), 0.07, sides: 5);
                kit.Sphere(Palette.Lamplight, (bulb * 0.52, Height - 0.11, -0.15), 0.07, sides: 5);
            }

            // Stands the coin on its edge; unturned it would lie flat on top.
            using (kit.At((0, Height + 0.3, 0.1), pitch: -90))
            {
                kit.Cylinder(Palette.Gold, (0, 0, 0), 0.5, 0.18, sides: 14, bevel: 0.04);
                kit.Cylinder(Palette.Banknote, (0, 0.16, 0), 0.32, 0.05, sides: 14);
            }
        }
    });

    public static GameObject Build(out InputNameView view)
    {
        var name = Bright("", 46).Centered().Colored(Theme.Cream).Fill(new Insets(8, 2));
        // In canvas units: 5.3 by 1.3 metres at 50 units each makes 265 by 65.
        var field = Empty(name).Sized((Width - 0.5f) * UnitsPerMetre, 1.3f * UnitsPerMetre).As(new TextField { Label = name });
        var face = New(new Canvas { IsInWorld = true, UnitsPerMetre = UnitsPerMetre }, field);
        var hint = WorldCanvas(Pill(Bright("Type a name, then press Enter"))).With(new WorldUi()).Hidden();
        // The middle of the navy panel's front: half the height up and 0.16 forward (0.04 + 0.24 /
        // 2), leaned like the board and then raised by the foot.
        var middle = new Vector3(0, Foot, 0) + Vector3.Transform(new Vector3(0, Height / 2, -0.16f), Rotations.Euler(Lean, 0, 0));
        var sign = new GameObject("Company sign")
        {
            new FocusSceneObject(FocusKeys.CompanySign),
            Board.Shown("Board"),
            face.GameObject.At(middle),
            hint.GameObject.At(0, 0, -1.2f),
        }.At(YardPlan.CompanySign.Facing(CameraYaw));
        // Comes last because the view needs the finished sign's transform.
        view = face.As(new InputNameView { InputText = field, Hint = hint.GameObject, Sign = sign.Transform });
        return sign;
    }
}
