using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>Customers may call. Nothing in the game forbids it.</summary>
public sealed class AvailableOrderGenerateLogic : UnitLogic
{
    public AvailableOrderGenerateLogic() => IsAvailable = true;
}
