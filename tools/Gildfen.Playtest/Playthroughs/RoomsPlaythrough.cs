using Gildfen.Content.Yard;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Looks closely at every room at work, with each of its machines' three models.</summary>
public sealed class RoomsPlaythrough : Playthrough
{
    public override string Name => "rooms";

    protected override void Play(Player player)
    {
        foreach (var (speed, level) in new[] { (0, 0), (5, 10), (12, 15) })
        {
            player.NewSave();
            var save = new PreparedSave(player.Save).EverythingBought();
            foreach (var room in YardPlan.Rooms.All)
            {
                save.Workshop($"{room.Kind}", level, level, level, level);
                save.Machine($"{room.Kind}1", speed: speed).Feed($"{room.Kind}1", 20).Machine($"{room.Kind}2", speed: speed);
            }

            player.Start();
            player.MoveTo(player.ScreenCenter, seconds: 0.1);
            player.Wheel(30);
            player.Wait(1);
            foreach (var room in YardPlan.Rooms.All)
            {
                player.LookAt(room.Centre.Position);
                player.Shot($"{room.Kind}-{speed}");
            }
            player.Quit();
        }
    }
}
