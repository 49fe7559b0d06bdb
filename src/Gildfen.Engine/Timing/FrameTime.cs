namespace Gildfen.Engine.Timing;

/// <summary>Time as the frames count it, in seconds. Game time follows <see cref="TimeScale"/>; real time does not.</summary>
public sealed class FrameTime
{
    private const float LongestFrame = 0.25f;

    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float elapsedSeconds)
    {
        RealDeltaTime = Math.Clamp(elapsedSeconds, 0, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        GameTime += DeltaTime;
        FrameCount++;
    }
}
