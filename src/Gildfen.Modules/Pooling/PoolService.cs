/*
 * Creates a pool and fills it before returning it, so the caller must not call TryInitialize
 * again, which would throw.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Pooling;

public sealed class PoolService(ICreatorPoolObject creatorPoolObject, ILog log) : IPoolService
{
    public ObjectPool CreateAndInitialize(Template template, string name, int defaultSize)
    {
        var pool = new ObjectPool(creatorPoolObject, template, name, defaultSize, log);
        pool.TryInitialize();
        return pool;
    }
}
