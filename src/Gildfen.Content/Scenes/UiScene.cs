/*
 * Builds the HUD first, since UiRoots takes it and gives back the windows. The pointer arrows then
 * need the HUD, those windows and the save notice's transform, so they come after all three.
 */
using Gildfen.Content.BoosterViews;
using Gildfen.Content.Hud;
using Gildfen.Content.Settings;
using Gildfen.Content.Sounds;
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Scenes;

internal static class UiScene
{
    public static GameObject[] Build(AssetLibrary assets)
    {
        var timers = TimerPanel.Build(assets);
        var hud = MainHud.Build(lasting: [CashCounter.Build(assets)], clearing: [SettingsPanel.Build(), timers]);
        var roots = UiRoots.Build(hud, out var windows);
        var notices = SaveNotice.Build();
        return [roots, BoosterObjects.Slots(), PointerArrows.Build(hud, windows, notices.Transform), notices, SoundSetup.Build(assets)];
    }
}
