using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui;

/// <summary>
/// Keeps what a page is about in view while the page is open: beside it in a wide window, above it in a tall one. It comes
/// as near as a machine needs and stays as far as a whole room or store needs.
/// </summary>
public static class PageFraming
{
    private const float GlideSeconds = 1;
    private const float BesidePage = 0.2f;
    private const float NearestZoom = 0.1f;
    private const float RestingScreenY = 0.5f;
    private const float RestingZoom = 0.5f;

    /// <summary>Glides to where the middle of the thing's box is seen on the ground, at the zoom that fits the box.</summary>
    public static void Frame(this CameraService camera, GameObject thing)
    {
        var box = thing.GetInTree<BoxCollider>();
        var (middle, sight) = (box.WorldCenter, camera.CalculateDistance(1));
        var ground = middle - sight * (middle.Y / sight.Y);
        camera.Frame(ground, camera.ZoomToFit(box.Size * box.Transform.WorldScale, box.Transform.Rotation));
    }

    public static void Frame(this CameraService camera, Vector3 place, float zoom = NearestZoom)
    {
        camera.SmoothMoveToPosition(place, GlideSeconds);
        camera.SetSceenY(BesidePage);
        camera.SetZoom(Math.Max(NearestZoom, zoom));
    }

    /// <summary>
    /// Frames what a page was opened for. An intent that is no object of the yard leaves the camera to whoever opened the page,
    /// and the view only makes way for the page.
    /// </summary>
    public static void Frame(this CameraService camera, IIntent? intent)
    {
        if (intent is Component thing)
            camera.Frame(thing.GameObject);
        else
            camera.SetSceenY(BesidePage);
    }

    /// <summary>Centres the view again; after a framed page, at a middling zoom too.</summary>
    public static void Release(this CameraService camera, bool wasFramed = true)
    {
        camera.SetSceenY(RestingScreenY);
        if (wasFramed)
            camera.SetZoom(RestingZoom);
    }
}
