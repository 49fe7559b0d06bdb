/*
 * Drives the raycast service with simulated presses, moves and wheel turns and checks which
 * listener hears them. The constructor installs the service into the camera fixture's container,
 * then spawns the shed and the panel. Hits in the world and clicks on the panel go into one shared
 * list, so a test sees there both what was hit and what stayed silent. xUnit builds a new instance
 * for each case, so the list and the scene start fresh.
 */
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Tests.Modules.Cameras;

namespace Gildfen.Tests.Modules.Raycasts;

/// <summary>A shed fills the middle of the screen, and a panel covers the screen up to x = 600.</summary>
public sealed class RaycasterTests : IDisposable
{
    private readonly CameraFixture _view = new();
    private readonly List<string> _heard = [];
    private readonly IRaycastService _raycasts;

    public RaycasterTests()
    {
        var container = _view.Test.Container;
        container.BindInstance(container.Engine.Ui.Events);
        container.Install<RaycastServiceInstaller>();
        container.Resolve<ICameraDisabler>();
        container.Resolve<Raycaster>().OnUiClick += () => _heard.Add("click");
        _raycasts = container.Resolve<IRaycastService>();
        _raycasts.AddOnRaycastHitListener(hit => _heard.Add(hit.Name));
        _view.Test.Spawn(new GameObject("shed") { BoxCollider.Standing(20, 2, 20), new Tappable() });
        _view.Test.Spawn(Elements.ScreenCanvas(0, Elements.Empty().Blocking().Sized(600, 720).Pin(Anchor.Left)).GameObject);
    }

    /// <summary>
    /// The pointer passes the midpoint first, so a drag arrives as two moves. From 640, 5 pixels
    /// are still a tap, while 60 pan the camera instead. 604 to 596 crosses the panel's edge at 600
    /// yet counts for the shed, where it began. 1270 lies beside the shed and hits nothing.
    /// </summary>
    [Theory]
    [InlineData(640, 645, "shed", false)]
    [InlineData(604, 596, "shed", false)]
    [InlineData(640, 700, "", true)]
    [InlineData(596, 604, "click", false)]
    [InlineData(596, 700, "click", false)]
    [InlineData(1270, 1270, "", false)]
    public void A_touch_belongs_to_what_it_begins_on_and_is_no_tap_once_it_drags(float from, float to, string heard, bool pans)
    {
        _view.Press(from, 360);
        _view.Move((from + to) / 2, 360);
        _view.Move(to, 360);
        _view.Release();

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal(pans, _view.Target.Position != Vector3.Zero);
        Assert.True(_view.Service.Enabled);
    }

    [Fact]
    public void Only_the_nearest_hit_counts_and_only_if_it_passes_the_filter()
    {
        // This target is not the shed's own component, so the filter turns the shed's hit away.
        _raycasts.SetRaycastTarget(new Tappable());
        Tap();
        _raycasts.RemoveRaycastTarget();
        // The wall has no Tappable, but it is hit before the shed. The ray must stop there and not
        // look for something tappable behind it.
        var wall = _view.Test.Spawn(new GameObject("wall") { BoxCollider.Standing(6, 5, 6) });
        Tap();
        Assert.Empty(_heard);

        wall.Destroy();
        Tap();
        Assert.Equal(["shed"], _heard);
    }

    /// <summary>
    /// Two notches take the size from 20 to 18 over the shed. At x = 300 the panel holds the
    /// pointer, so the size stays 20.
    /// </summary>
    [Theory]
    [InlineData(640, 18)]
    [InlineData(300, 20)]
    public void The_wheel_neither_taps_nor_clicks_and_zooms_only_over_the_world(float x, float size)
    {
        _view.Move(x, 360);
        _view.Wheel(2);

        Assert.Empty(_heard);
        Assert.Equal(size, _view.Camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void A_click_in_the_middle_of_a_wheel_zoom_is_still_a_tap()
    {
        _view.Move(640, 360);
        _view.Test.Engine.Input.ReportWheel(2);
        _view.Test.Step(2);
        Tap();
        _view.Test.Step();

        Assert.Equal(["shed"], _heard);
    }

    [Fact]
    public void A_requested_disable_outlasts_a_touch_on_the_ui()
    {
        var disabler = _view.Test.Container.Resolve<ICameraDisabler>();
        // The tap on the panel begins and ends while this request stands, so its release must not
        // switch the camera on again.
        disabler.DisableCamera();
        Tap(x: 300);
        Assert.False(_view.Service.Enabled);

        disabler.EnableCamera();
        Assert.True(_view.Service.Enabled);
    }

    public void Dispose() => _view.Dispose();

    private void Tap(float x = 640)
    {
        _view.Press(x, 360);
        _view.Release();
    }

    private sealed class Tappable : Component, IRaycastable;
}
