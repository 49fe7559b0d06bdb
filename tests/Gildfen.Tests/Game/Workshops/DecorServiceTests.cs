namespace Gildfen.Tests.Game.Workshops;

public sealed class DecorServiceTests
{
    [Fact]
    public void Decor_pays_a_fifth_a_minute_after_the_purchase_or_launch_and_then_every_five_seconds()
    {
        using var game = new GameModels();
        var decor = game.Workshop("Print").DecorAttribute;
        var (first, second) = (decor.GetValue(0) / 5, decor.GetValue(1) / 5);
        ExpectAfter(70, 0);

        game.Workshop("Print").Buy();
        ExpectAfter(59, 0);
        ExpectAfter(2, first);
        decor.Upgrade();
        ExpectAfter(3, first);
        ExpectAfter(2, first + second);

        game.Restart();
        ExpectAfter(59, first + second);
        ExpectAfter(2, first + second + second);
        Assert.Equal("""{"Purchased":true,"_slots":[{"slotKey":"DecorAttribute","level":1}]}""", game.Save.GetString("workshop_print"));

        void ExpectAfter(double seconds, double cash)
        {
            game.Test.Run(seconds);
            Assert.Equal(cash, game.Cash);
        }
    }
}
