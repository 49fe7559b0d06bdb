using Gildfen.Game.Lawn.Views;

namespace Gildfen.Game.Lawn.World;

public record struct TimerComponent(float TimeSpend);

/// <summary>One row of grass.</summary>
/// <param name="row">Its place among all rows of the lawn.</param>
public struct BushComponent(BushGroupView view, float timeToGrow, int row)
{
    public TimerComponent GrowTimer;

    public readonly BushGroupView View => view;

    public readonly int Row => row;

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
    public void GrowAtOnce() => GrowFrom(float.MaxValue);

    /// <summary>It grows on from so many seconds after its mowing, and pays when it has grown.</summary>
    public void GrowFrom(float seconds)
    {
        GrowTimer.TimeSpend = seconds;
        view.UpdateAnimator(MathF.Min(seconds / timeToGrow, 0.99f));
    }

    /// <summary>It stood grown when the game was last closed, and was paid for then.</summary>
    public void StandGrown()
    {
        GrowAtOnce();
        Grown = true;
    }
}
