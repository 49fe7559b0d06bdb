/*
 * Turns the window's polled state into reports to the engine, once for each call of Collect.
 * Minimising and focus are compared with the last known state, so that only changes are passed on
 * through the engine's Invoke, while text, keys and mouse go straight to its input state. The
 * close request and the minimised flag are left for the frame loop to read.
 */
using Gildfen.Engine;
using Gildfen.Engine.Input;
using Raylib_cs;

namespace Gildfen.Desktop.Controls;

/// <summary>Tells the engine what the player does with the window, the mouse and the keyboard.</summary>
internal sealed class WindowInput(GameEngine engine) : IDisposable
{
    private readonly Mouse _mouse = new();
    private bool _hasFocus = true;

    public bool IsCloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Must follow every poll, since the next one forgets what this one found.</summary>
    public void Collect()
    {
        // Once set it stays set, even if a later poll no longer tells of it.
        IsCloseRequested |= Raylib.WindowShouldClose() || Window.IsGone;
        // The window goes first, because mouse positions are flipped with the screen height it
        // sets.
        CollectWindow();
        CollectMouse(engine.Input);
        CollectKeys(engine.Input);
    }

    public void Dispose() => _mouse.Dispose();

    private static void CollectKeys(InputState input)
    {
        while (Raylib.GetCharPressed() is var codePoint and > 0)
            input.ReportText(char.ConvertFromUtf32(codePoint));
        while (Raylib.GetKeyPressed() is var code and > 0)
        {
            if (KeyOf((KeyboardKey)code) is { } key)
                input.ReportKey(key);
        }

        // The queue above holds first presses only, so a held Backspace is asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.ReportKey(Key.Backspace);
    }

    private static Key? KeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        _ => null,
    };

    private void CollectWindow()
    {
        if (IsMinimised != Raylib.IsWindowMinimized())
        {
            IsMinimised = !IsMinimised;
            Report(engine.App.ReportPause, IsMinimised);
        }

        if (_hasFocus != Raylib.IsWindowFocused())
        {
            _hasFocus = !_hasFocus;
            Report(engine.App.ReportFocus, _hasFocus);
        }

        if (!IsMinimised)
            engine.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void Report(Action<bool> report, bool value) => engine.Invoke(() => report(value));

    private void CollectMouse(InputState input)
    {
        // Each change moves the pointer to its own position first, so that a click lands where it
        // was made and not where the mouse is now.
        while (_mouse.TryTakeChange(out var isDown, out var position))
        {
            input.ReportMove(FromBottomLeft(position));
            input.ReportButton(isDown);
        }

        input.ReportMove(FromBottomLeft(Raylib.GetMousePosition()));
        input.ReportWheel(_mouse.TakeWheelNotches());
    }

    /// <summary>
    /// Raylib counts y down from the top: on a screen 600 high, 100 becomes 500.
    /// </summary>
    private Vector2 FromBottomLeft(Vector2 position) => position with { Y = engine.Screen.Height - position.Y };
}
