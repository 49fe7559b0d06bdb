using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;

namespace Gildfen.Engine.Tweening;

/// <summary>Starts tweens and steps them in the order they were started. Unless told otherwise they ease out, in game time.</summary>
public sealed class Tweens(FrameTime time, ILog log)
{
    private readonly LiveList<Tween> _running = new();

    internal ILog Log => log;

    /// <param name="apply">Gets the eased progress.</param>
    /// <param name="readStart">Runs once, just before the first step.</param>
    public ValueTween Progress(float duration, Action<float> apply, Action? readStart = null) =>
        Run(new ValueTween(this, duration, apply, readStart));

    public ValueTween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public ValueTween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> set) => To(() => from, set, to, duration);

    /// <summary>From whatever <paramref name="get"/> gives when the tween starts to play.</summary>
    public ValueTween To(Func<float> get, Action<float> set, float end, float duration) => To(get, set, end, duration, float.Lerp);

    public ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) => To(get, set, end, duration, Vector2.Lerp);

    public ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) => To(get, set, end, duration, Vector3.Lerp);

    public ValueTween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    {
        var start = end;
        return Progress(duration, t => set(t == 1 ? end : blend(start, end, t)), () => start = get());
    }

    /// <summary>A delayed call. It runs on real time.</summary>
    public Tween After(float seconds, Action call) => Progress(seconds, static _ => { }).InRealTime().OnComplete(call);

    public TweenSequence Sequence() => Run(new TweenSequence(this));

    internal void Remove(Tween tween) => _running.Remove(tween);

    internal void Update()
    {
        foreach (var tween in _running)
            tween.Advance(tween.IsRealTime ? time.RealDeltaTime : time.DeltaTime);
    }

    private T Run<T>(T tween)
        where T : Tween
    {
        _running.Add(tween);
        return tween;
    }
}
