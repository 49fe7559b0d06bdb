using System.Collections;
using Gildfen.Engine.Timing;

namespace Gildfen.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.GameObject"/>. It is injected first, wakes when its object is first active in
/// a loaded scene, and starts before its first update. Implement <see cref="IUpdatable"/>, <see cref="ILateUpdatable"/> or
/// <see cref="IPostLayoutUpdatable"/> to be called every frame.
/// </summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _isStarted;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;

    /// <summary>There from injection on; a tree that a template is still building has none.</summary>
    public GameEngine Engine => GameObject.Engine;

    public bool IsDestroyed => GameObject.IsDestroyed;

    /// <summary>Enabled, on an active object of a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (GameObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>Starts a routine that ends when this object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        _routines ??= [];
        _routines.RemoveAll(static routine => !routine.IsRunning);
        var started = Engine.Routines.Start(steps);
        _routines.Add(started);
        return started;
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called on every component of a scene object, also one that never woke, so that it can undo its injection.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Catches up with the object's state. Safe to call again from inside a callback.</summary>
    internal void Refresh()
    {
        if (!_isAwake && GameObject.IsLive)
        {
            _isAwake = true;
            Guarded.Call(this, static self => self.Awake(), Engine.Log);
        }

        var shouldLive = Enabled && GameObject.IsLive;
        if (shouldLive != IsLive)
        {
            IsLive = shouldLive;
            if (shouldLive)
                JoinFrame();
            else
                LeaveFrame();
        }

        if (_routines is { Count: > 0 } && !GameObject.ActiveInHierarchy)
        {
            _routines.ForEach(static routine => routine.Stop());
            _routines.Clear();
        }
    }

    internal void RunStart()
    {
        Engine.Updates.Starting.Remove(this);
        _isStarted = true;
        JoinUpdates();
        Start();
    }

    internal void RunDestroy() => Guarded.Call(this, static self => self.OnDestroy(), Engine.Log);

    private void JoinFrame()
    {
        if (_isStarted)
            JoinUpdates();
        else
            Engine.Updates.Starting.Add(this);
        Guarded.Call(this, static self => self.OnEnable(), Engine.Log);
    }

    private void JoinUpdates()
    {
        if (this is IUpdatable updatable)
            Engine.Updates.Updatables.Add(updatable);
        if (this is ILateUpdatable late)
            Engine.Updates.LateUpdatables.Add(late);
        if (this is IPostLayoutUpdatable last)
            Engine.Updates.PostLayoutUpdatables.Add(last);
    }

    private void LeaveFrame()
    {
        Engine.Updates.Starting.Remove(this);
        if (this is IUpdatable updatable)
            Engine.Updates.Updatables.Remove(updatable);
        if (this is ILateUpdatable late)
            Engine.Updates.LateUpdatables.Remove(late);
        if (this is IPostLayoutUpdatable last)
            Engine.Updates.PostLayoutUpdatables.Remove(last);
        Guarded.Call(this, static self => self.OnDisable(), Engine.Log);
    }
}
