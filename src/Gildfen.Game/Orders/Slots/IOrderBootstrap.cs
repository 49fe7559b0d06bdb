namespace Gildfen.Game.Orders.Slots;

/// <summary>Keeps one slot supplied with orders.</summary>
public interface IOrderBootstrap
{
    /// <summary>Seconds between the end of one order and the next.</summary>
    int Cooldown { get; }

    void Run();

    void OnSlotCooldownExpired();
}
