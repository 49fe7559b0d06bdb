using Gildfen.Game.Boosters.Models;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Boosters.Storage;

public sealed class BoosterMemento : Data
{
    public BoosterStatus CurrentStatus { get; set; }

    /// <summary>The start of the running boost; empty when there is none.</summary>
    public Wait BoostWait { get; set; } = new();
}
