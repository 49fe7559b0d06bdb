namespace Gildfen.Modules.Entities;

public readonly record struct EcsEntity(long Id);

/// <summary>Entities are numbers. All that they are lies in the filters, one for each type of component.</summary>
public sealed class EcsWorld
{
    private readonly Dictionary<Type, IEcsFilter> _filters = [];
    private long _lastId;

    public EcsEntity NewEntity<T>(in T component)
        where T : struct
    {
        var entity = new EcsEntity(++_lastId);
        Filter<T>().Add(entity, component);
        return entity;
    }

    public EcsFilter<T> Filter<T>()
        where T : struct
    {
        if (!_filters.TryGetValue(typeof(T), out var filter))
            _filters[typeof(T)] = filter = new EcsFilter<T>();
        return (EcsFilter<T>)filter;
    }

    public void Destroy(EcsEntity entity)
    {
        foreach (var filter in _filters.Values)
            filter.Remove(entity);
    }
}
