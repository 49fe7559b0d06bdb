using Gildfen.Game.Economy;
using Gildfen.Modules.Resources;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    public double Cash =>
        Resolve<PlayerResourcesContext>().Get.ResourceValue(Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Real_Cash]);
}
