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

internal sealed class UpdateLoop(ILog log)
{
    public LiveList<Component> Starting { get; } = new();
    public LiveList<IUpdatable> Updatables { get; } = new();
    public LiveList<ITickable> Tickables { get; } = new();
    public LiveList<ILateUpdatable> LateUpdatables { get; } = new();
    public LiveList<ILateTickable> LateTickables { get; } = new();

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

    private void StartNewComponents()
    {
        while (Starting.Count > 0)
            Starting.CallEach(static each => each.RunStart(), log);
    }
}
