using Gildfen.Game.Lawn;

namespace Gildfen.Tests.Game.Lawn;

public sealed class FieldsModelTests
{
    [Fact]
    public void Rows_pay_by_the_levels_at_the_fields_and_are_counted()
    {
        using var game = new GameModels(save => save.Lawn(mowerLevel: 1, sprinklerLevel: 2));
        var (lawn, counts, places) = (game.Resolve<FieldsModel>(), new List<int>(), new List<string>());
        lawn.BushGathered += counts.Add;
        game.Wallet.ResourceReceived += booking => places.Add(booking.PlaceId);

        lawn.GrownBush();
        lawn.GatherBush();
        lawn.SpeedUpMowers(2);

        Assert.Equal(25 + 141.6, game.Cash, precision: 3);
        Assert.Equal([1, 0], counts);
        Assert.Equal(["fields", "fields"], places);
        Assert.Equal(3.85, lawn.GathererSpeed, precision: 3);
    }

    [Fact]
    public void A_purchase_is_stored_before_it_is_announced()
    {
        using var game = new GameModels(save => save.Lawn(mowers: 1, fields: 2, mowerLevel: 4, sprinklerLevel: 5));
        var (lawn, heard) = (game.Resolve<FieldsModel>(), "");
        lawn.FieldOpened += fields => heard = $"{fields} {game.Save.GetString("fields")}";

        lawn.OpenField();

        Assert.Equal("""3 {"GathererLevel":4,"SprinklerLevel":5,"FieldsAmountLevel":3,"GatherersAmountLevel":1,"GatherersAmountLevelMax":0}""", heard);
    }

    [Theory]
    [InlineData(20, 14, true, false)]
    [InlineData(15, 15, false, true)]
    [InlineData(99, 99, true, true)]
    public void Each_track_ends_at_its_own_last_level(int mowerLevel, int sprinklerLevel, bool mowersDone, bool sprinklersDone)
    {
        using var game = new GameModels(save => save.Lawn(mowerLevel: mowerLevel, sprinklerLevel: sprinklerLevel));
        var lawn = game.Resolve<FieldsModel>();

        Assert.Equal((mowersDone, mowersDone), (lawn.MaxLevelOf.GatherersReward, lawn.CostOf.GatherersSpeed == -1));
        Assert.Equal((sprinklersDone, sprinklersDone), (lawn.MaxLevelOf.SprinklerReward, lawn.CostOf.SprinklerReward == -1));
        Assert.True(lawn.GathererSpeed > 0);
    }

    [Theory]
    [InlineData(9, 7, 4, 3)]
    [InlineData(-1, 2, 0, 2)]
    public void Too_much_counts_as_the_maximum_and_a_negative_level_as_none(int mowers, int fields, int hired, int open)
    {
        using var game = new GameModels(save => save.Lawn(mowers, fields));
        var values = game.Resolve<FieldsModel>().ValueOf;

        Assert.Equal((hired, open), ((int)values.GatherersAmount, (int)values.FieldsAmount));
    }
}
