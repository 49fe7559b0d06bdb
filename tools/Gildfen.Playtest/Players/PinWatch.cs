using Gildfen.Game.Pointers;

namespace Gildfen.Playtest.Players;

/// <summary>Fails the run at the end of the first frame that draws a pin where it should not stand, and counts the frames that draw any.</summary>
public sealed class PinWatch
{
    public PinWatch(Player player) => player.Stepped += () =>
    {
        Frames++;
        if (player.PinTrouble() is { } trouble)
            throw player.Failure($"At frame {Frames} of the watch, {trouble}");
        var pins = player.Shown<ReferenceNavigationLayout>().Count();
        FramesWithPins += pins > 0 ? 1 : 0;
        MostPins = Math.Max(MostPins, pins);
    };

    public int Frames { get; private set; }
    public int FramesWithPins { get; private set; }
    public int MostPins { get; private set; }
}
