using Gildfen.Engine.Input;
using Gildfen.Engine.Rendering;

namespace Gildfen.Modules.TouchInput;

public readonly record struct WrappedTouch(Vector3 Position, int FingerId = -1);

/// <summary>The engine's touches as they are at this moment.</summary>
public sealed class TouchWrapper(IReadOnlyList<Touch> touches, Screen screen)
{
    public int TouchCount => touches.Count;
    public bool IsFingerDown => TouchCount > 0;
    public WrappedTouch? Touch0 => IsFingerDown ? this[0] : null;

    /// <summary>A new list each time; per-frame code uses the indexer.</summary>
    public List<WrappedTouch> Touches => [.. touches.Select(Wrap)];

    public Vector2 AverageTouchPos
    {
        get
        {
            var sum = Vector2.Zero;
            for (var i = 0; i < TouchCount; i++)
                sum += touches[i].Position;
            return sum / Math.Max(1, TouchCount);
        }
    }

    public WrappedTouch this[int index] => Wrap(touches[index]);

    /// <summary>A movement in pixels as fractions of the screen's width and height.</summary>
    public Vector2 Relative(Vector3 pixels) => pixels.AsVector2() / screen.Size;

    private static WrappedTouch Wrap(Touch touch) => new(new Vector3(touch.Position, 0), touch.FingerId);
}
