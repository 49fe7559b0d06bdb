namespace Gildfen.Engine.Animation;

/// <summary>Hears when an animator enters and leaves the state that carries it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter();

    void OnStateExit();
}

/// <summary>A named clip and the ways out of it, which are tried in the order they were added.</summary>
public sealed class AnimatorState(string name, Clip? clip = null)
{
    /// <summary>A state whose clip plays once and then holds its last pose.</summary>
    public AnimatorState(string name, float length, Action<float> pose)
        : this(name, new Clip(length, pose))
    {
    }

    public string Name => name;
    public Clip Clip { get; } = clip ?? Clip.Still();

    internal string? SpeedParameter { get; private set; }
    internal string? EntryTrigger { get; private set; }
    internal List<Transition> Transitions { get; } = [];
    internal List<IStateBehaviour> Behaviours { get; } = [];

    /// <summary>Goes on to <paramref name="state"/> when the clip ends.</summary>
    public AnimatorState Then(string state) => When(static _ => true, state, afterClip: true);

    /// <summary>Goes to <paramref name="state"/> when the trigger is set, and uses the trigger up.</summary>
    public AnimatorState On(string trigger, string state, bool afterClip = false) =>
        When(animator => animator.ResetTrigger(trigger), state, afterClip);

    public AnimatorState When(Func<Animator, bool> condition, string state, bool afterClip = false)
    {
        Transitions.Add(new Transition(condition, state, afterClip));
        return this;
    }

    /// <summary>The trigger leads here from every state.</summary>
    public AnimatorState EnteredOn(string trigger)
    {
        EntryTrigger = trigger;
        return this;
    }

    /// <summary>Plays as many times faster as that float parameter says, once it is set.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    public AnimatorState With(IStateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    internal sealed record Transition(Func<Animator, bool> Condition, string State, bool AfterClip);
}
