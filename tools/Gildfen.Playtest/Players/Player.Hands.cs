using Gildfen.Engine.Input;

namespace Gildfen.Playtest.Players;

// Positions are pixels from the bottom left.
public sealed partial class Player
{
    public Vector2 ScreenCenter => Engine.Screen.Size / 2;

    public void Press(Vector2 at)
    {
        Engine.Input.ReportMove(at);
        Engine.Input.ReportButton(isDown: true);
        Step();
    }

    public void MoveTo(Vector2 to, double seconds)
    {
        var from = Engine.Input.PointerPosition;
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.ReportMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Engine.Input.ReportButton(isDown: false);
        Step();
    }

    /// <summary>Presses and lets go, whatever is there.</summary>
    public void TapAt(Vector2 at, double holdSeconds = FrameSeconds)
    {
        Press(at);
        Wait(holdSeconds);
        Release();
        Step();
    }

    /// <summary>Lets go while still moving, unless the pointer is to rest at the end first.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.4, double restSeconds = 0)
    {
        Press(from);
        MoveTo(to, seconds);
        Wait(restSeconds);
        Release();
    }

    /// <summary>Turns the wheel where the pointer is; positive zooms in.</summary>
    public void Wheel(float notches)
    {
        Engine.Input.ReportWheel(notches);
        Wait(0.5);
    }

    public void Type(string text)
    {
        Engine.Input.ReportText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.ReportKey(key);
        Step();
    }
}
