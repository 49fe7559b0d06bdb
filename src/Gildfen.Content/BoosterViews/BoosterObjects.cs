/*
 * Connects the three boosters to the asset library and the scenes, and supplies the parts that
 * their world models share. The crane, the coffee break and the VIP visit are registered as
 * templates, while the bootstrap object takes their configurations from the same library. The
 * constructors of those models call back into this class for a tap target and a floating button,
 * each placed relative to the model's root.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Analytics;
using Gildfen.Game.Boosters;
using Gildfen.Game.Boosters.Slots;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.WorldUis;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.BoosterViews;

internal static class BoosterObjects
{
    public static void AddTemplates(AssetLibrary assets)
    {
        // Each factory creates a new model object and passes on only its root. The model itself
        // lives on through the animation clips that refer to it.
        assets.Add("Boosters/Crane", new Template(() => new Crane().Root));
        assets.Add("Boosters/Coffee", new Template(() => new CoffeeBreak().Root));
        assets.Add("Boosters/Vip", new Template(() => new VipVisit().Root));
    }

    /// <summary>
    /// The configurations are fetched while this runs, so they have to be in the library before the
    /// object is built.
    /// </summary>
    public static GameObject Build(AssetLibrary assets) => new("Boosters")
    {
        new BoosterBootstrapInstaller(),
        new BoostersBootstrap
        {
            CraneConfig = assets.Get<BoosterConfig>("Configs/Boosters/Crane"),
            CoffeeConfig = assets.Get<BoosterConfig>("Configs/Boosters/Coffee"),
            VipConfig = assets.Get<BoosterConfig>("Configs/Boosters/Vip"),
        },
    };

    /// <summary>For the UI scene: what puts the boosters on the side panel.</summary>
    public static GameObject Slots() =>
        new("Booster slots") { new ObjectContext(), new SlotsDrawerInstaller(), new BoosterSlotsInitializer() };

    /// <summary>
    /// Add returns what it was given, so the shop component lands on the new tap target and not on
    /// the owner. The boxes are measured from the place, not from the owner's origin.
    /// </summary>
    public static BoosterTriggerShop Trigger(GameObject owner, string name, Vector3 place, params ReadOnlySpan<BoxCollider> boxes) => owner
        .Add(new GameObject("Tap target").At(place).With([.. boxes, new WorldAnalyticsSender { EventKey = $"ui_{name}" }]))
        .Add(new BoosterTriggerShop());

    /// <summary>
    /// The name selects the icon, so "crane" shows "Icons/crane". The place is relative to the
    /// owner.
    /// </summary>
    public static WorldBoosterUiLayout WorldButton(GameObject owner, string name, Vector3 place)
    {
        var icon = Widgets.Icon($"Icons/{name}");
        var button = Widgets.WorldButton(icon, Theme.Purple, size: 62);
        var layout = WorldCanvas(button).Called("Booster button")
            .With(new WorldUi())
            .As(new WorldBoosterUiLayout { WorldButton = button, Icon = icon });
        owner.Add(layout.GameObject.At(place));
        return layout;
    }
}
