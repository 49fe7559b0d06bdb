using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Warehouses.Operations;

public interface ISlotOperation
{
    bool Add(IResourceConfig resource, double value);

    /// <summary>Adds the entries in order and stops at the first refusal. The earlier ones stay added.</summary>
    bool AddMany(IReadOnlyDictionary<IResourceConfig, double> amounts) => amounts.All(entry => Add(entry.Key, entry.Value));

    bool Substract(IResourceConfig resource, double value);
}

public interface IDoSlotOperation : ISlotOperation
{
    bool SetCapacity(IResourceConfig resource, double value);
}
