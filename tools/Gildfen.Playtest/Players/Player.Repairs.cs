/*
 * Mending runs by polling: a defect's button asks for repair while it is live and its Repair
 * object is active. WaitWhileMending alternates between tapping such buttons until none asks and
 * waiting for the condition or the next breakdown.
 */
using System.Runtime.CompilerServices;
using Gildfen.Game.Defects;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Waits, and sees to whatever breaks down meanwhile.</summary>
    /// <param name="within">Seconds, counted anew after each repair.</param>
    public void WaitWhileMending(Func<bool> condition, double within, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var buttons = FindAll<WorldDefectUiLayout>().ToList();
        for (var repairs = 0; !condition(); repairs++)
        {
            // The first round counts even if nothing is broken. After ten rounds without the
            // condition this fails, which bounds a wait whose time starts anew each round.
            Expect(repairs < 10, what);
            Mend();
            WaitUntil(() => condition() || buttons.Exists(NeedsRepair), within, what);
        }
    }

    public void Mend()
    {
        foreach (var button in FindAll<WorldDefectUiLayout>().ToList())
        {
            while (NeedsRepair(button))
                TapToRepair(button);
        }
    }

    public void TapToRepair(WorldDefectUiLayout button)
    {
        FindAndTap(button.WorldButton);
        Wait(0.3);
    }

    private static bool NeedsRepair(WorldDefectUiLayout button) => button.IsLive && button.Repair.ActiveSelf;
}
