/*
 * Contracts for a store of resources, with reading and booking in one and the events for earning
 * and spending in two others.
 */
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Economy;

public interface IResourceContext
{
    IResCtxGetOperations Get { get; }

    void Add(Toll toll, Place? place);

    void Subtract(Toll toll, Place? place);
}

public interface IEarnResourceObservable
{
    event Action<IDataEventCurrency>? ResourceReceived;
}

public interface ISpendResourceObservable
{
    event Action<IDataEventCurrency>? ResourceSpent;
}
