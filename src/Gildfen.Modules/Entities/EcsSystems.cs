namespace Gildfen.Modules.Entities;

public interface IEcsInitSystem
{
    void Init();
}

public interface IEcsRunSystem
{
    void Run(float deltaTime);
}

/// <summary>Last among the run systems, it makes a component last for one frame only.</summary>
public sealed class OneFrame<T>(EcsWorld world) : IEcsRunSystem
    where T : struct
{
    private readonly EcsFilter<T> _filter = world.Filter<T>();

    public void Run(float deltaTime) => _filter.Clear();
}
