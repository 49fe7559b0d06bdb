using Gildfen.Modules.Storage;

namespace Gildfen.Game.Boosters.Storage;

/// <summary>The goods that the crane offered last, in the order of its offer.</summary>
public sealed class CraneRewardData : Data
{
    public List<Resource> Goods = [];
}
