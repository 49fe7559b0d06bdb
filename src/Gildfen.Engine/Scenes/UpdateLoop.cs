using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;

namespace Gildfen.Engine.Scenes;

/// <summary>A component that is called every frame while it is live.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that is called every frame while it is live, after tweens, animators and physics.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>
/// A component that is called every frame while it is live, last of all, once the UI is laid out: it sees the screen as it will
/// be drawn, so what it places keeps clear of all else in the very frame that that comes in or moves.
/// </summary>
public interface IPostLayoutUpdatable
{
    void PostLayoutUpdate();
}

internal sealed class UpdateLoop(ILog log)
{
    public LiveList<Component> Starting { get; } = new();
    public LiveList<IUpdatable> Updatables { get; } = new();
    public LiveList<ITickable> Tickables { get; } = new();
    public LiveList<ILateUpdatable> LateUpdatables { get; } = new();
    public LiveList<ILateTickable> LateTickables { get; } = new();
    public LiveList<IPostLayoutUpdatable> PostLayoutUpdatables { get; } = new();

    public void Update()
    {
        StartNewComponents();
        Updatables.CallEach(static each => each.Update(), log);
        Tickables.CallEach(static each => each.Tick(), log);
    }

    public void LateUpdate()
    {
        StartNewComponents();
        LateUpdatables.CallEach(static each => each.LateUpdate(), log);
        LateTickables.CallEach(static each => each.LateTick(), log);
    }

    public void PostLayoutUpdate() => PostLayoutUpdatables.CallEach(static each => each.PostLayoutUpdate(), log);

    private void StartNewComponents()
    {
        while (Starting.Count > 0)
            Starting.CallEach(static each => each.RunStart(), log);
    }
}
