using Gildfen.Game.Lawn.Views;

namespace Gildfen.Game.Lawn.World;

public record struct TimerComponent(float TimeSpend);

/// <summary>One row of grass.</summary>
public struct BushComponent(BushGroupView view, float timeToGrow)
{
    public TimerComponent GrowTimer;

    public readonly BushGroupView View => view;

    public readonly float TimeToGrow => timeToGrow;

    public bool Grown { get; set; }

    /// <summary>A mower is on its way to it, or mowing it.</summary>
    public bool Taken { get; private set; }

    public void Take() => Taken = Grown ? true : throw new InvalidOperationException("A row cannot be taken before it has grown.");

    public void Reset()
    {
        (Grown, Taken, GrowTimer) = (false, false, default);
        view.GrowAnimation();
    }

    /// <summary>It counts as grown, and pays, in the next frame.</summary>
    public void GrowAtOnce()
    {
        GrowTimer.TimeSpend = float.MaxValue;
        view.UpdateAnimator(0.99f);
    }
}
