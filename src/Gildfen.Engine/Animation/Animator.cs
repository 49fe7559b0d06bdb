using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Animation;

/// <summary>
/// Plays a graph of states, beginning with the first. What it is told takes effect in the frame's animation pass, where
/// all its callbacks run. Switched off, it keeps its state and its pose.
/// </summary>
public sealed class Animator : Animated
{
    private readonly AnimatorState[] _states;
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private (AnimatorState State, float Time)? _request;
    private bool _hasEntered;
    private bool _hasPlayedThrough;

    public Animator(params AnimatorState[] states)
    {
        _states = states;
        State = states[0];
        _request = (State, 0);
        foreach (var transition in states.SelectMany(state => state.Transitions))
            Find(transition.State);
    }

    public AnimatorState State { get; private set; }
    public float NormalizedTime { get; private set; }

    /// <summary>The clip of the state of that name.</summary>
    public Clip GetClip(string state) => Find(state).Clip;

    public IEnumerable<T> GetBehaviours<T>() => _states.SelectMany(state => state.Behaviours).OfType<T>();

    /// <summary>Asking for the state it is already in only moves the time: the state is not left.</summary>
    public void Play(string state, float normalizedTime = 0) => _request = (Find(state), normalizedTime);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name, float unset = 0) => _parameters.TryGetValue(name, out var value) ? value : unset;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name, int unset = 0) => (int)GetFloat(name, unset);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <returns>Whether it was set.</returns>
    public bool ResetTrigger(string name) => _triggers.Count > 0 && _triggers.Remove(name);

    internal override void Step(float seconds)
    {
        if (_request is var (state, time))
        {
            _request = null;
            Enter(state, time);
        }
        else
        {
            Advance(seconds);
        }

        if (_request is null && NextState() is { } next)
            Enter(next, 0, leavesItself: true);
    }

    // So that a new object is never drawn unposed.
    protected override void Awake() => State.Clip.Pose(0);

    private void Advance(float seconds)
    {
        var clip = State.Clip;
        if (_hasPlayedThrough && !clip.Loops)
            return;
        var time = clip.Advance(NormalizedTime, State.SpeedParameter is { } speed ? seconds * GetFloat(speed, 1) : seconds);
        _hasPlayedThrough = time >= 1;
        NormalizedTime = clip.Wrap(time);
        clip.Pose(NormalizedTime);
    }

    private AnimatorState? NextState()
    {
        for (var i = 0; _triggers.Count > 0 && i < _states.Length; i++)
        {
            if (_states[i].EntryTrigger is { } trigger && ResetTrigger(trigger))
                return _states[i];
        }

        foreach (var transition in State.Transitions)
        {
            if ((_hasPlayedThrough || !transition.AfterClip) && transition.Condition(this))
                return Find(transition.State);
        }

        return null;
    }

    private void Enter(AnimatorState state, float time, bool leavesItself = false)
    {
        var left = _hasEntered ? State : null;
        (State, NormalizedTime, _hasEntered, _hasPlayedThrough) = (state, state.Clip.Wrap(time), true, false);
        state.Clip.Pose(NormalizedTime);
        if (left == state && !leavesItself)
            return;
        if (left is not null)
            Tell(left, static behaviour => behaviour.OnStateExit());
        Tell(state, static behaviour => behaviour.OnStateEnter());
    }

    private void Tell(AnimatorState state, Action<IStateBehaviour> call)
    {
        foreach (var behaviour in state.Behaviours)
            Guarded.Call(behaviour, call, Engine.Log);
    }

    private AnimatorState Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        throw new KeyNotFoundException($"The animator has no state '{name}'.");
    }
}
