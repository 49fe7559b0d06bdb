using Gildfen.Engine.Rendering;

namespace Gildfen.Tests.Modules.Cameras;

public sealed class CameraServiceTests
{
    [Fact]
    public void The_ground_stays_under_the_pointer_until_a_border_holds_one_axis()
    {
        using var view = new CameraFixture();
        view.Press(600, 300);
        view.Move(620, 300);
        var held = view.GroundAt(620, 300);

        view.Move(700, 350);
        view.Move(800, 200);
        Assert.Equal(0, Vector3.Distance(held, view.GroundAt(800, 200)), 1e-3f);

        view.Move(1400, 200);
        Assert.Equal(-30, view.Target.Position.X);
        Assert.Equal(held.Z, view.GroundAt(1400, 200).Z, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_glides_on_by_five_last_steps_unless_a_finger_lands(bool isTouched)
    {
        using var view = new CameraFixture();
        view.Press(600, 300);
        view.Move(620, 300);
        view.Move(640, 300);
        var step = view.Target.Position;
        view.Release();
        var end = isTouched ? view.Target.Position : step * 6;

        if (isTouched)
            view.Press(100, 100);
        view.Test.Run(1);

        Assert.Equal(0, Vector3.Distance(end, view.Target.Position), 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_later_move_takes_the_place_of_a_glide_that_a_touch_leaves_running(bool isSmooth)
    {
        using var view = new CameraFixture();
        view.Service.SmoothMoveToPosition(new Vector3(20, 0, 20), 1);
        view.Test.Run(0.3);
        view.Press(100, 100);
        view.Release();
        view.Test.Run(0.2);
        Assert.True(view.Target.Position.X > 3, "a touch does not stop a glide on request");

        var tutorial = new Vector3(-10, 0, 5);
        if (isSmooth)
            view.Service.SmoothMoveToPosition(tutorial, 0.5f);
        else
            view.Service.MoveToPosition(tutorial);
        view.Test.Run(1.5);

        Assert.Equal(0, Vector3.Distance(tutorial, view.Target.Position), 1e-3f);
    }

    [Fact]
    public void A_drag_that_ends_before_its_first_step_does_not_glide()
    {
        using var view = new CameraFixture();
        view.Service.MoveToPosition(new Vector3(3, 9, 100));
        view.Press(600, 300);
        view.Move(620, 300);
        view.Release();
        view.Test.Run(1);

        Assert.Equal(new Vector3(3, 0, 30), view.Target.Position);
    }

    [Fact]
    public void Idle_frames_allocate_nothing()
    {
        using var view = new CameraFixture();
        view.Test.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Test.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_wheel_zooms_over_several_frames_within_the_limits_and_pans_nothing()
    {
        using var view = new CameraFixture();
        view.Test.Engine.Input.ReportWheel(3);
        view.Test.Step(3);
        Assert.InRange(view.Camera.OrthographicSize, 17.5f, 19.5f);
        view.Test.Run(1);
        Assert.Equal(17, view.Camera.OrthographicSize, 0.01f);

        view.Wheel(500);
        Assert.Equal(5, view.Camera.OrthographicSize);
        view.Wheel(-500);
        Assert.Equal(20, view.Camera.OrthographicSize);
        Assert.Equal(Vector3.Zero, view.Target.Position);
        Assert.Empty(view.Test.Engine.Input.Touches);
    }

    [Theory]
    [InlineData(LensMode.Orthographic, 6.5f, 105)]
    [InlineData(LensMode.Perspective, 8.66f, 15)]
    [InlineData(LensMode.None, 20, 105)]
    public void A_zoom_is_a_share_of_the_lens_range_until_a_setting_is_applied(LensMode lens, float size, float distance)
    {
        using var view = new CameraFixture(lens);
        var farthest = view.Camera.OrthographicSize;
        view.Service.SetZoom(0.1f);
        view.Test.Run(1.1);
        Assert.Equal(size, view.Camera.OrthographicSize, 0.01f);
        Assert.Equal(distance, view.Camera.Transform.Position.Length(), 0.01f);

        view.Config.SetDamping(2);
        view.Test.Step();
        Assert.Equal(farthest, view.Camera.OrthographicSize);
    }

    [Theory]
    [InlineData(1280, 720, 390, 360)]
    [InlineData(1920, 1080, 585, 540)]
    [InlineData(540, 960, 270, 800)]
    public void What_a_page_focuses_ends_up_in_the_middle_of_what_the_page_leaves_free(int width, int height, float x, float y)
    {
        using var view = new CameraFixture();
        var machine = new Vector3(12, 0, -7);
        view.Test.Engine.Screen.Resize(width, height);
        view.Service.SmoothMoveToPosition(machine, 1);
        view.Service.SetSceenY(0.2f);
        view.Service.SetZoom(0.1f);
        view.Test.Run(1.1);

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), view.Camera.WorldToScreenPoint(machine).AsVector2()), 0.1f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Damping_and_a_loose_attachment_each_make_the_camera_trail(float damping, float followSmooth)
    {
        using var view = new CameraFixture();
        view.Config.SetDamping(damping);
        view.Config.SetFollowSmooth(followSmooth);
        view.Service.MoveToPosition(new Vector3(10, 0, 0));

        view.Test.Run(0.5);
        Assert.Equal(9, view.GroundAt(640, 360).X, 0.01f);
        view.Test.Run(2);
        Assert.Equal(10, view.GroundAt(640, 360).X, 1e-3f);
    }
}
