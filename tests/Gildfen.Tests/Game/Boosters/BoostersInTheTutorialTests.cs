/*
 * Plays the tutorial to its last step while booster offers keep coming, to show that their popups
 * do not block it. One loop does both: in a curious run it first taps an offer that can be tapped,
 * then the newcomer takes a turn, until the save holds the last step.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.Cops;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Boosters;

[Trait("Length", "Long")]
public sealed class BoostersInTheTutorialTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    public void The_tutorial_gets_to_its_end_with_offers_all_along_whether_or_not_they_are_opened(int width, int height, bool isCurious)
    {
        using var player = new Player(new PlayOptions { Width = width, Height = height })
        {
            SkipsTutorial = false,
            EditConfig = BoosterTests.WithTimes(cooldown: 1, availableTime: 0),
        };
        player.Start();
        var newcomer = new Newcomer(player);
        var (opened, nextLook) = (0, 0.0);
        while (!player.Save.HasDone(TutorialProgress.Goodbye))
        {
            // A tutorial that stalls would keep the loop going for ever, so 1200 played seconds is
            // the limit.
            player.Expect(player.PlayedSeconds < 20 * 60, "the tutorial to go on");
            if (isCurious && player.PlayedSeconds > nextLook && Offers(player).FirstOrDefault(player.CanTap) is { } offer)
            {
                // The popup stays open long enough for the next scenario to begin over it.
                player.TapAt(offer.GetRect().ScreenRect.Center);
                opened += player.Shown<BoosterPopupLayout>().Count();
                player.Wait(15);
                // Counted after the 15 seconds with the popup, so the newcomer plays the next 4
                // seconds undisturbed.
                nextLook = player.PlayedSeconds + 4;
            }

            newcomer.Act();
        }

        // A curious run that met no offer would prove nothing, so it must have opened at least
        // one.
        Assert.Equal(isCurious, opened > 0);
        Assert.Contains(player.FindAll<CopView>(), cop => cop.Model.ActiveSelf);
    }

    private static IEnumerable<ButtonLayout> Offers(Player player) => player.Shown<WorldBoosterUiLayout>().Select(each => each.WorldButton)
        .Concat(player.Shown<ButtonTimeSlotView>().Select(each => each.Button));
}
