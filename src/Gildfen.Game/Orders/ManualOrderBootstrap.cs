/*
 * Puts a new customer's order into the manual slot whenever both conditions of the availability
 * sequence hold. The constructor starts the first round, and OnSlotCooldownExpired each later one.
 * A round places its order at once if it can, and otherwise waits for OnChangeAvailable, places
 * one order and stops listening.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Slots;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders;

/// <summary>Places a customer's order as soon as there is something to sell, and again after each cooldown.</summary>
public sealed class ManualOrderBootstrap : IOrderBootstrap, IDisposable
{
    private readonly OrderSlot _slot;
    private readonly OrderGenerator _generator;
    private readonly ICreator _creator;
    private readonly SequenceLogic _availability = new();

    public ManualOrderBootstrap(MainOrderContainer orders, OrderGenerator generator, ICreator creator, UnitLogicFactory logics)
    {
        _slot = orders.ManualOrderSlot;
        _generator = generator;
        _creator = creator;
        _availability.Add(logics.CreateAvailableOrderGenerateLogic());
        _availability.Add(generator.UnlockedResources);
        // Comes after both conditions are added and before SubscribeToAvailableService reads
        // IsAvailable.
        _availability.Check(true);
        SubscribeToAvailableService();
    }

    public int Cooldown => 120;

    public void Run()
    {
        // During a cooldown no order is placed, and OnSlotCooldownExpired opens the next round.
        if (!_slot.InCooldown)
            CreateOrder();
    }

    public void OnSlotCooldownExpired() => SubscribeToAvailableService();

    /// <summary>Turns the current order down.</summary>
    public void Wipe() => _slot.CurrentOrder?.RejectAll();

    public void Dispose() => _availability.Dispose();

    /// <summary>
    /// The slot gets this bootstrap together with the order.
    /// </summary>
    private void CreateOrder() => _slot.SetOrder(_creator.Instantiate<ManualOrder>(_generator.GenerateManualOrder()), this);

    private void SubscribeToAvailableService()
    {
        if (_availability.IsAvailable)
            Run();
        else
            _availability.OnChangeAvailable += TryRun;
    }

    private void TryRun(bool isAvailable)
    {
        // A report of false leaves the handler attached, so the wait goes on.
        if (!isAvailable)
            return;

        // Detached before the order is placed, so that a later change of availability can't put a
        // second order into the slot.
        _availability.OnChangeAvailable -= TryRun;
        Run();
    }
}
