/*
 * Feeds hand-made frames of fingers to the drag, pinch and click services and checks the events
 * that come out. The constructor joins the three services to one touch wrapper over a shared list
 * of touches, and their handlers write what they hear into one list of texts and one of pinch
 * data. Frame swaps the fingers and runs the updates once, so a test is a series of frames
 * followed by a look at those lists.
 */
using Gildfen.Engine.Input;
using Gildfen.Engine.Rendering;
using Gildfen.Modules.TouchInput;

namespace Gildfen.Tests.Modules.TouchInput;

public sealed class RecogniserTests
{
    /// <summary>
    /// The wrapper is handed this list once, so Frame has to change its contents; a new list would
    /// never reach the services.
    /// </summary>
    private readonly List<Touch> _touches = [];
    private readonly List<string> _heard = [];
    private readonly List<PinchUpdateData> _pinches = [];
    private readonly Action _update;

    public RecogniserTests()
    {
        var screen = new Screen();
        screen.Resize(1000, 2000);
        var (config, wrapper) = (new TouchInputConfig(), new TouchWrapper(_touches, screen));
        var (drag, pinch, click) = (new DragService(config, wrapper), new PinchService(config, wrapper), new ClickService(wrapper));
        drag.OnDragStart += (pos, _) => _heard.Add($"start {pos.X}");
        drag.OnDragUpdate += (from, to, _) => _heard.Add($"drag {from.X}-{to.X}");
        drag.OnDragStop += (pos, _) => _heard.Add($"stop {pos.X}");
        pinch.OnPinchStart += (center, _) => _heard.Add($"pinch {center.X}");
        pinch.OnPinchStop += () => _heard.Add("unpinch");
        pinch.OnPinchUpdateExtended += _pinches.Add;
        click.OnInputClickDown += pos => _heard.Add($"down {pos.X}");
        click.OnInputClickUp += pos => _heard.Add($"up {pos.X}");
        // Drag runs before pinch and pinch before click, which fixes the order of texts heard
        // within one frame, such as "stop" ahead of "up".
        _update = (Action)drag.Update + pinch.Update + click.Update;
    }

    /// <summary>
    /// The screen is 1000 by 2000, so 50 across and 100 down are both 0.05 of their axis and just
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(49, 0, false)]
    [InlineData(50, 0, true)]
    [InlineData(0, 99, false)]
    [InlineData(0, 100, true)]
    public void A_drag_starts_at_a_share_of_each_axis(float x, float y, bool isDrag)
    {
        Frame((0, 0, 0));
        Frame((0, x, y));
        Frame();

        Assert.Equal(isDrag ? ["down 0", $"start {x}", $"stop {x}", $"up {x}"] : ["down 0", $"up {x}"], _heard);
    }

    [Fact]
    public void A_drag_goes_on_under_a_pinch_and_rests_once_its_own_finger_has_lifted()
    {
        Frame((0, 0, 0));
        Frame((0, 100, 0));
        Frame((0, 120, 0), (1, 500, 0));
        Frame((0, 120, 0), (1, 500, 0), (2, 700, 0));
        Frame((1, 500, 0), (2, 700, 0));
        Frame();

        // The drag's updates run from where it started, 100, and not from the last frame. The
        // pinch centres are (120 + 500) / 2 = 310 and (500 + 700) / 2 = 600; a third finger ends
        // the first pinch.
        Assert.Equal(
            ["down 0", "start 100", "drag 100-120", "pinch 310", "drag 100-120", "unpinch", "pinch 600", "stop 120", "unpinch", "up 500"],
            _heard);
    }

    [Fact]
    public void A_pinch_measures_spread_turn_and_tilt()
    {
        Frame((0, 0, 0), (1, 100, 0));
        Frame((0, 0, 40), (1, 100, 40));
        Frame((0, 0, 40), (1, 0, 440));

        Assert.Equal(new PinchUpdateData(new Vector3(50, 0, 0), 0.1f, 0.1f, 0, 0, 0, 0), _pinches[0]);
        // Both fingers move down 40 of 2000, which is 0.02 of tilt and 0.04 of movement in all.
        Assert.Equal(0.02f, _pinches[1].PinchTiltDelta, 1e-5f);
        Assert.Equal(0.04f, _pinches[1].PinchTotalFingerMovement, 1e-5f);
        // The fingers now stand 400 of 2000 apart, one above the other. As just one of them moved,
        // the pair turns by 90 degrees and does not tilt.
        Assert.Equal(0.2f, _pinches[2].PinchDistance, 1e-5f);
        Assert.Equal(90, _pinches[2].PinchAngleDelta, 1e-3f);
        Assert.Equal(0.3f, _pinches[2].PinchAngleDeltaNormalized, 1e-5f);
        Assert.Equal(0, _pinches[2].PinchTiltDelta);
    }

    private void Frame(params (int Id, float X, float Y)[] fingers)
    {
        _touches.Clear();
        _touches.AddRange(fingers.Select(finger => new Touch(finger.Id, new Vector2(finger.X, finger.Y))));
        _update();
    }
}
