using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Pooling;

public interface IPoolService
{
    /// <summary>A new pool, filled with <paramref name="defaultSize"/> copies. The caller keeps it.</summary>
    ObjectPool CreateAndInitialize(Template template, string name, int defaultSize);
}
