using Gildfen.Playtest.Campaign;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Bench;

/// <summary>A yard with nothing left to buy, on a real save, whose owner serves every customer and repairs every breakdown.</summary>
internal sealed class BusyYard : IDisposable
{
    /// <summary>Goods have reached every machine and shelf by then.</summary>
    private const double SettlingSeconds = 10 * 60;

    public BusyYard(string dataFolder)
    {
        Player = new Player(new PlayOptions { DataFolder = dataFolder });
        new PreparedSave(Player.Save).FullyUpgraded().FullLawn().Cash(1e9);
        Player.Start();
        Catalogue = new Catalogue(Player);
        Owner = new Tycoon(Player, Catalogue);
        RunUntil(SettlingSeconds);
    }

    public Player Player { get; }
    public Catalogue Catalogue { get; }
    public Tycoon Owner { get; }

    public void RunUntil(double playedSeconds)
    {
        while (Player.PlayedSeconds < playedSeconds)
            Owner.DoTheNextThing();
    }

    public void Dispose() => Player.Dispose();
}
