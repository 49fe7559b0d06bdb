/*
 * Builds and holds what one transport system shares: the order queue that its service fills, and
 * the model, whose levels are restored during construction.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Transport.Generation;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Transport.Systems;

/// <summary>One transport system at run time: its levels, its waiting orders and what makes them.</summary>
public sealed class TransportSystemContext
{
    public TransportSystemContext(Container container, TransportSystemConfig config)
    {
        TransportService = container.Create<TransportService>(config, TransferOrderContainer);
        TransportSystemModel = new TransportSystemModel(config);
        // No field is needed, as its subscriptions to the model's events keep it alive. Its
        // constructor restores the saved levels, so the model must exist first.
        container.Create<TransportSystemModelCaretaker>(TransportSystemModel, config.Key);
    }

    public TransportSystemModel TransportSystemModel { get; }
    public TransferOrderContainer TransferOrderContainer { get; } = new();
    public ITransportService TransportService { get; private set; }

    /// <summary>
    /// Call it before the old service is initialized, or both would make orders.
    /// </summary>
    public void Rebind(ITransportService transportService) => TransportService = transportService;
}

public sealed class TransportSystemDictionary : DictionaryContainer<TransportSystemContext>;
