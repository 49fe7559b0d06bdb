namespace Gildfen.Engine.Timing;

/// <summary>What a routine yields to wait. It keeps no state, so a loop can yield the same one again.</summary>
public sealed class Pause
{
    private Pause()
    {
    }

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Pause Seconds(float seconds) => new() { Duration = seconds };

    public static Pause RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Pause Until(Func<bool> condition) => new() { Condition = condition };
}
