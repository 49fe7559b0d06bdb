/*
 * Keeps the player's resources in a Warehouse built from a config asset and turns each Add or
 * Subtract into a transaction command. Only a command that succeeds raises ResourceReceived or
 * ResourceSpent. Amounts are read through Get, while GetObservable hands out a slot for checkers
 * to follow.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Game.Economy.Transactions;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Economy;

/// <summary>The wallet. A booking that does not fit is refused silently, so a caller that must know reads the slot first.</summary>
public sealed class PlayerResourcesContext : IResourceContext, IEarnResourceObservable, ISpendResourceObservable
{
    public const string PlayerResourcesConfigPath = "Configs/ResourcesConfigs/PlayerResourcesConfigs/PlayerResources";

    private readonly ITransactionCommandFactory _expCmdFactory;
    private readonly ITransactionCommandFactory _revCmdFactory;
    private readonly Warehouse _warehouse;

    public PlayerResourcesContext(ICreator creator, AssetLibrary assets, ILog log)
    {
        var config = assets.Get<PlayerResourcesConfig>(PlayerResourcesConfigPath).ResourcesConfig;
        _warehouse = new Warehouse(creator, config);
        var bounds = new StoredBounds(log, config.GetKey());
        // Bounds are set for each configured slot before the read operations and command factories
        // exist, so no booking through this class can come earlier.
        foreach (var slot in config.SlotConfigs)
            _warehouse.HoldInBounds(slot.ResourceConfig, new SlotReach(slot.Capacity, double.MaxValue), bounds);
        Get = new GetFromWarehouseOperations(_warehouse);
        // Both kinds of command work through the same Try method of the warehouse, which is where
        // a booking can be turned down.
        _expCmdFactory = new ResExpendCommandFactory(_warehouse.Try);
        _revCmdFactory = new ResRevenueCommandFactory(_warehouse.Try);
    }

    public event Action<IDataEventCurrency>? ResourceReceived;
    public event Action<IDataEventCurrency>? ResourceSpent;

    public IResCtxGetOperations Get { get; }

    public void Add(Toll toll, Place? place)
    {
        // The event follows the executed command, and a refused booking raises none.
        if (Book(_revCmdFactory.Create(toll, place)))
            ResourceReceived?.Invoke(Describe(toll, place));
    }

    public void Subtract(Toll toll, Place? place)
    {
        if (Book(_expCmdFactory.Create(toll, place)))
            ResourceSpent?.Invoke(Describe(toll, place));
    }

    public IReadOnlySlotData GetSlotData(IResourceConfig resource) => Get.SlotData(resource);

    /// <summary>
    /// The checkers need the slot itself, both to read its data and to subscribe to its changes.
    /// </summary>
    public ISlotObservable GetObservable(IResourceConfig resource) => _warehouse[resource];

    public IReadOnlyList<IResourceConfig> GetAllResourceConfigsInSlots() => _warehouse.GetAllResourceConfigsInSlots();

    /// <summary>
    /// The outcome is in the command's metadata, which is read only after Execute has run.
    /// </summary>
    private static bool Book(ITransactionCommand command)
    {
        command.Execute();
        return command.Metadata.Success;
    }

    /// <summary>
    /// Reports the toll's own value, for earning and spending alike, so the event that carries it
    /// tells the direction. A booking without a place is named "unknown".
    /// </summary>
    private static DataEventCurrency Describe(Toll toll, Place? place) =>
        new(toll.ResourceConfig.GetKey(), toll.Value, toll.ResourceConfig.GetName(), place?.Name ?? "unknown");
}
