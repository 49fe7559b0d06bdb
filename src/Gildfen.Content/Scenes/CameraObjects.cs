/*
 * Builds two root objects and wires their components to installers by direct reference. Touches
 * pairs the input behaviour with its config, while View ties a camera, its rig, its bounds and a
 * target into one tree.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.TouchInput;

namespace Gildfen.Content.Scenes;

/// <summary>The player's hand and eye.</summary>
internal static class CameraObjects
{
    /// <summary>
    /// Room for a page with its margin. The rig gets it as PanelSize, so it follows the Theme's
    /// page sizes.
    /// </summary>
    private static readonly Vector2 PageRoom = new(Theme.PageWidth + Theme.ScreenMargin, Theme.TallestPage);

    public static GameObject Touches(AssetLibrary assets)
    {
        // The same instance goes on the object and into the installer, which would otherwise refer
        // to a behaviour outside the scene.
        var behavior = new TouchInputBehavior();
        return new GameObject("Touch input")
        {
            behavior,
            new TouchInputInstaller
            {
                TouchInputBehavior = behavior,
                TouchInputConfig = assets.Get<TouchInputConfig>("Configs/TouchInputConfig"),
            },
        };
    }

    public static GameObject View(AssetLibrary assets)
    {
        // The target comes first because the rig and the installer both take its Transform.
        var target = new GameObject("Target").At(YardPlan.View.Start);
        var camera = new Camera { Background = Palette.Grass };
        var rig = new CameraRig { Camera = camera, Target = target.Transform, PanelSize = PageRoom };
        var bounds = new CameraBounds();
        return new GameObject("View")
        {
            new CameraInstaller
            {
                Camera = camera,
                VirtualCamera = rig,
                CameraTarget = target.Transform,
                CameraBounds = bounds,
                CameraConfig = assets.Get<CameraConfig>("Configs/CameraConfig"),
            },
            bounds,
            target,
            new GameObject("Camera") { camera, rig },
        };
    }
}
