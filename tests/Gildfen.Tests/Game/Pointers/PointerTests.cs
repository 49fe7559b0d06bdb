/*
 * Tests the arrows that point to things outside the screen, and the canvases that hang over things
 * in the world. The constructor builds a small scene with a camera, its service, the navigation
 * model and the arrows' window. The tests then move a thing, step the engine once so that the
 * window updates, and read the arrows from the scene tree. A click goes through the engine's input
 * and ends at the camera's target.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Pointers;
using Gildfen.Game.WorldUis;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.TouchInput;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Tests.Game.Pointers;

/// <summary>
/// The camera looks along z at a pixel to the metre, and the arrows' area is the whole screen of 1280 by 720. The camera
/// service moves a target that nothing follows.
/// </summary>
public sealed class PointerTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly ReferenceNavigationModel _model = new();
    private readonly Camera _camera;
    private readonly Transform _cameraTarget;
    private readonly Thing _early;
    private readonly UiComponent _area = Empty().Fill();

    public PointerTests()
    {
        // The size is half the height seen: 360 makes 720 metres for 720 pixels, with the world's
        // origin at pixel (640, 360).
        _camera = _test.Spawn(new Camera { OrthographicSize = 360 });
        _cameraTarget = _test.Spawn(new GameObject("Camera target")).Transform;
        var (touch, bounds) = (_test.Spawn(new TouchInputBehavior()), _test.Spawn(new CameraBounds()));
        var rig = new CameraRig { Camera = _camera, Target = _cameraTarget, PanelSize = Vector2.Zero };
        var config = new CameraConfig { SizeBounds = new Vector3(5000) };
        _test.Container.BindInstance(_camera);
        _test.Container.BindInstance(new CameraService(_camera, rig, new TouchInputService(new(), touch), _cameraTarget, bounds, config));
        _test.Container.BindInstance(_model);
        // Added before the window is loaded, so the window also has to make arrows for things that
        // the model already holds. Things added later are covered by the cop.
        _model.Add(_early = _test.Spawn(new Thing(ReferenceNavigationType.Warehouse)));
        _test.LoadScene(ScreenCanvas(0, _area).With(
            new ReferenceNavigationInstaller(),
            new ReferenceNavigationWindow
            {
                Container = _area.RectTransform,
                PrefabDefect = Arrow("defect"),
                PrefabBooster = Arrow("booster"),
                PrefabCop = Arrow("cop"),
            }).GameObject);
    }

    /// <summary>
    /// Searched anew at each use and with the hidden arrows included, so an index stays valid while
    /// an arrow is not shown.
    /// </summary>
    private List<ReferenceNavigationLayout> Arrows => [.. _area.GameObject.FindAllInTree<ReferenceNavigationLayout>()];

    /// <summary>
    /// The scale is the distance past the edge in hundreds of pixels, up to 1. A thing at x 940 is
    /// drawn at 1580, 300 past the edge, and gets 1; one at y 410 is 50 past and gets 0.5; the
    /// corner case is 30 past both ways, or 42.43. The roll is the direction towards the thing less
    /// 180 degrees.
    /// </summary>
    [Theory]
    [InlineData(940, 0, 1280, 360, 180, 1)]
    [InlineData(0, 410, 640, 720, -90, 0.5f)]
    [InlineData(-670, -390, 0, 0, 45, 0.4243f)]
    public void An_arrow_sits_on_the_nearest_edge_and_grows_with_the_distance(
        float x, float y, float atX, float atY, float roll, float scale)
    {
        _early.Transform.Position = new Vector3(x, y, 5);
        _test.Step();

        var arrow = Assert.Single(Arrows);
        Assert.True(arrow.IsLive);
        Assert.Equal(0, Vector3.Distance(new Vector3(atX, atY, 0), arrow.Point.Position), 0.01f);
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(0, 0, roll), arrow.Point.Rotation), 0.1f);
        // The badge sits under the turning point, so it must be turned back to stay upright.
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, arrow.Upright.Rotation), 0.1f);
        Assert.Equal(scale, arrow.Point.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void Each_thing_gets_one_arrow_of_its_kind_which_shows_only_while_it_is_active_and_outside()
    {
        var cop = _test.Spawn(new Thing(ReferenceNavigationType.Cop));
        _model.Add(cop);
        // Adding the same thing twice must not make a second arrow.
        _model.Add(cop);
        // A thing of the warehouse type gets the defect arrow.
        Assert.Equal(["defect", "cop"], Arrows.Select(arrow => arrow.GameObject.Name));

        // At x 640 the thing is drawn exactly on the right edge, which still counts as inside; one
        // metre further it is outside.
        foreach (var (x, isActive, shows) in new[] { (640, true, false), (641, true, true), (641, false, false), (641, true, true) })
        {
            cop.GameObject.At(x, 0, 0).SetActive(isActive);
            _test.Step();
            Assert.Equal(shows, Arrows[1].IsLive);
        }
    }

    [Fact]
    public void A_click_on_an_arrow_goes_no_further_and_brings_its_thing_into_view()
    {
        _early.Transform.Position = new Vector3(940, -100, 5);
        _test.Step();
        var pin = Assert.Single(Arrows).Button;
        var onPin = pin.RectTransform.ScreenRect.Center;
        Assert.Same(pin.GameObject, _test.Engine.Ui.Events.PressTargetAt(onPin));

        _test.Engine.Input.ReportMove(onPin);
        _test.Engine.Input.ReportButton(true);
        // A step between press and release lets the interface see both as separate events.
        _test.Step();
        _test.Engine.Input.ReportButton(false);
        _test.Run(1);
        // The target takes over x and z but keeps its own height of 0, although the thing is at y
        // -100.
        Assert.Equal(new Vector3(940, 0, 5), _cameraTarget.Position);
    }

    [Theory]
    [InlineData(5, 0.25f)]
    [InlineData(40, 1)]
    [InlineData(-5, 0)]
    public void A_world_canvas_scales_with_the_zoom_faces_the_camera_and_follows_its_target(float size, float scale)
    {
        // The position set before the target moves acts as an offset: 2 above a thing at (3, 0, 4)
        // gives (3, 2, 4).
        var canvas = _test.Spawn(new WorldUi()).SetPosition(new Vector3(0, 2, 0)).Bind(_early.Transform);
        _camera.OrthographicSize = size;
        _camera.GameObject.Turned(yaw: 30, pitch: 50);
        _early.GameObject.At(3, 0, 4);
        _test.Step();

        Assert.Equal(new Vector3(scale), canvas.Transform.LocalScale);
        Assert.Equal(_camera.Transform.Rotation, canvas.Transform.Rotation);
        Assert.Equal(new Vector3(3, 2, 4), canvas.Transform.Position);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The template builds a new arrow at each use. Pin and badge both hang under the point and
    /// turn with it, and the name is what the tests read to tell the kinds apart.
    /// </summary>
    private static Template Arrow(string name) => new(() =>
    {
        var pin = Empty().Sized(40, 40).Pin(Anchor.Center, 20).As(new Button());
        var point = Empty(pin, Empty().Out(out var badge));
        var arrow = new ReferenceNavigationLayout { Point = point.Transform, Upright = badge.Transform, Button = pin };
        return New(arrow, point).Called(name).GameObject;
    });

    private sealed class Thing(ReferenceNavigationType type) : Component, IReferenceNavigation
    {
        public ReferenceNavigationType ReferenceNavigationType => type;
    }
}
