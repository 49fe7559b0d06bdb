/*
 * Builds the tutorial's root objects: highlight overlay, dialog layer, the boss's arrival, the
 * company sign and one object with the installers. The first four are made before the array
 * because the installers refer to them, and the dialog layer needs the overlay before that.
 * Further settings come from the asset library by path.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Company;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Warehouses;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Tutorial;

internal static class TutorialScene
{
    public static GameObject[] Build(AssetLibrary assets)
    {
        var overlay = Overlay();
        // One step above the overlay's order, so that the two canvases never tie.
        var dialogs = ScreenCanvas(UiOrder.Tutorial + 1).Called("Dialogs").As(new DialogLayer { Highlight = overlay });
        var bossCar = BossArrival.Build();
        var sign = CompanySign.Build(out var name);
        return
        [
            overlay.GameObject,
            dialogs.GameObject,
            bossCar.GameObject,
            sign,
            new("Installers")
            {
                new FocusUiObjectDisabled(FocusKeys.Nothing),
                new HighlightPresenterInstaller { View = overlay },
                new DialogFactoryInstaller { RootLayout = dialogs, DialogsConfigSO = assets.Get<DialogsConfigSO>("Configs/Dialogs") },
                new InputNameInstaller { InputNameView = name },
                new FTUEScenarioInstaller
                {
                    WorkshopPrint = Workshop("Print"),
                    WorkshopCut = Workshop("Cut"),
                    WorkshopCard = Workshop("Card"),
                    WorkshopDoc = Workshop("Doc"),
                    OutputCutWarehouse = assets.Get<WarehouseConfigSO>("Configs/Warehouses/CutPallet"),
                    CarBossAnimation = bossCar,
                    InputNameView = name,
                },
            },
        ];

        WorkshopConfiguration Workshop(string kind) => assets.Get<WorkshopConfiguration>("Configs/Workshops/" + kind);
    }

    private static HighlightView Overlay()
    {
        // Shared by both cutouts and the rim, so that their rounded corners coincide.
        const float radius = 19;
        // Invisible at alpha 0, yet this is the layer that blocks input; the next one only
        // darkens.
        var background = New(new Cutout { Color = Theme.Veil.WithAlpha(0), Radius = radius }).Fill().Blocking();
        var hole = New(new Cutout { Color = Theme.Veil.WithAlpha(0.4f), Radius = radius }).Fill();
        var rim = New(new Box { Color = Color.White.WithAlpha(0.04f), Corners = radius, BorderWidth = 4, BorderColor = Theme.Yellow });
        var finger = Icon("Icons/finger", 84).RectTransform;
        // The point by which the finger is placed: 38 percent across, at the top edge of its
        // picture.
        finger.Pivot = new Vector2(0.38f, 1);
        return ScreenCanvas(UiOrder.Tutorial, background, hole, rim, finger.GameObject.Get<Image>())
            .Called("Highlight")
            .Hidden()
            .As(new HighlightView { Background = background, Hole = hole, Rim = rim, Finger = finger });
    }
}
