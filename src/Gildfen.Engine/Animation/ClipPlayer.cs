namespace Gildfen.Engine.Animation;

/// <summary>Plays one clip on request, for what needs no graph.</summary>
public sealed class ClipPlayer(Clip clip) : Animated
{
    private float _time;

    public Clip Clip => clip;
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>From the start.</summary>
    public void Play()
    {
        IsPlaying = true;
        clip.Pose(_time = 0);
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => IsPlaying = false;

    internal override void Step(float seconds)
    {
        if (!IsPlaying)
            return;
        var time = clip.Advance(_time, seconds);
        IsPlaying = clip.Loops || time < 1;
        clip.Pose(_time = clip.Wrap(time));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }
}
