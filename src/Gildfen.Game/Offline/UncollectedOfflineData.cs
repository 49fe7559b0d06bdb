using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Offline;

/// <summary>The time away that was offered and not yet collected.</summary>
public sealed class UncollectedOfflineData : Data
{
    public const string Key = "offline/uncollected";

    public double Seconds { get; set; }

    public override void HoldInBounds(StoredBounds bounds) => Seconds = bounds.Hold(Seconds, 0, double.MaxValue, nameof(Seconds));
}
