using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Boosters.Storage;

/// <summary>The goods that the crane offered last, in the order of its offer.</summary>
public sealed class CraneRewardData : Data
{
    public List<Resource> Goods = [];

    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, _ => double.MaxValue);

    /// <param name="mostOf">The most of a resource, by its key, that the crane can offer.</param>
    public void HoldInBounds(StoredBounds bounds, Func<string, double> mostOf) =>
        Goods.ForEach(each => each.Value = bounds.Hold(each.Value, 0, mostOf(each.Id), $"{each.Id}'s amount"));
}
