using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Resources;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <summary>What a new save's lawn pays at its first launch: 1 for each row of the first field, which grows at once.</summary>
    public const double LawnAtLaunch = FieldsModel.BushesPerField;

    public double Cash =>
        Resolve<PlayerResourcesContext>().Get.ResourceValue(Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Real_Cash]);

    /// <summary>What the wallet books at that place meanwhile, whatever else comes in. The game must not be restarted in between.</summary>
    public double EarnedAt(string place, Action meanwhile)
    {
        var (wallet, earned) = (Resolve<PlayerResourcesContext>(), 0d);
        wallet.ResourceReceived += Count;
        meanwhile();
        wallet.ResourceReceived -= Count;
        return earned;

        void Count(IDataEventCurrency booking) => earned += booking.PlaceId == place ? booking.CountResources : 0;
    }
}
