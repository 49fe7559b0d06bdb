/*
 * Builds the round repair button that stands in the world, starting hidden and with an empty
 * progress ring. The wrench, the check and the ring are stacked on one WorldButton, and a
 * WorldDefectUiLayout hands them on to the game.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Defects;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.WorldUis;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

public static class RepairButton
{
    private const float Size = 68;

    /// <summary>Put it under an object whose container binds an <see cref="IDefectable"/>.</summary>
    public static GameObject Build(string focusKey = "")
    {
        var button = WorldButton(Icon("Icons/wrench").Out(out var wrench), Theme.Red, Size).With(new FocusWorldUiObject(focusKey));
        // The inset of 3.5 equals that of WorldButton's own face, so the green disc covers the red
        // one and the wrench but leaves the rim showing.
        var ok = New(new Box { Color = Theme.Green, Corners = Theme.Round }, Icon("Icons/check").Fill(Size * 0.14f)).Fill(3.5f);
        var ring = New(new Arc { Color = Theme.Yellow, Thickness = 7, Share = 0 }).Fill(-1);
        button.Holding(ok, ring);

        // It rests for a moment after every tap, which would make it flicker grey.
        button.UseInteractableMode = button.UseInteractableSpriteMode = false;

        var worldUi = new WorldUi();
        // The same layout goes onto the canvas and into the installer.
        var layout = new WorldDefectUiLayout { WorldButton = button, Progress = ring, Ok = ok.GameObject, Repair = wrench.GameObject };
        return WorldCanvas(button).Called("Repair button")
            .With(new ObjectContext(), worldUi, layout, new DefectWorldUiInstaller { WorldUi = worldUi, Layout = layout })
            .Hidden()
            .GameObject;
    }
}
