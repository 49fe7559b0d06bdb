using Gildfen.Game.Tutorial.Highlights;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <summary>In the printer's upgrade lesson: opens its page where the hand points, then holds the upgrade until the cash is gone.</summary>
    public void SpendTheUpgradeLessonsCash()
    {
        var overlay = Resolve<HighlightView>();
        foreach (var holdSeconds in (double[])[0.1, 20])
        {
            Wait(2);
            TapAt(overlay.HoleOnScreen!.Value.Center, holdSeconds);
        }
    }
}
