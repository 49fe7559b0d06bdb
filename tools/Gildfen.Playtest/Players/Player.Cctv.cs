/*
 * Opens the CCTV window from the HUD, and fails if none is shown 0.3 seconds after the tap.
 */
using Gildfen.Game.Cctv;
using Gildfen.Game.Hud;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <summary>From the HUD.</summary>
    public CCTVLayout OpenCctv()
    {
        Tap(Find<MainWindowLayout>().ButtonCCTV);
        Wait(0.3);
        return Shown<CCTVLayout>().FirstOrDefault() ?? throw Failure("The CCTV's window did not open.");
    }
}
