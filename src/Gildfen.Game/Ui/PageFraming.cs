using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Cameras;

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

    /// <summary>Makes way for a page about something that the camera is brought to otherwise.</summary>
    public static void MakeWay(this CameraService camera) => camera.SetSceenY(BesidePage);

    /// <summary>Centres the view again, at a middling zoom.</summary>
    public static void Release(this CameraService camera)
    {
        camera.SetSceenY(RestingScreenY);
        camera.SetZoom(RestingZoom);
    }
}
