/*
 * Plays one quest of the shipped content from start to reward: the pool hands it out, deliveries
 * to the final warehouse move it on, a restart keeps its progress, and the reward reaches the
 * wallet.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Quests;
using Gildfen.Modules.Quests.Pool;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Quests;

public sealed class ShippedQuestsTests
{
    private const string BillsQuest = "quest/rel/warehouse_global_output/resources/fake_benjis/50";

    [Fact]
    public void The_pool_fills_by_itself_follows_real_stock_over_a_restart_and_pays_into_the_wallet()
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        Assert.Equal("""{"stringState":"Active"}""", player.Save.GetString(BillsQuest));
        Assert.All(player.Resolve<ActiveQuestsPool>().Quests, Assert.NotNull);

        Shelves().AddToWarehouse(ResourceIDs.Fake_Benjis, 8);
        player.Restart();
        Assert.Equal(8, Quest().Controller.Progress.CurrentValue);

        // Progress adds up deliveries and not what lies in stock. Six more loads of 8 on top of
        // the first make 56, past the 50 in the key, while the stock returns to the same figure
        // each time.
        for (var load = 0; load < 6; load++)
        {
            Shelves().SubtractFromWarehouse(ResourceIDs.Fake_Benjis, 8);
            Shelves().AddToWarehouse(ResourceIDs.Fake_Benjis, 8);
        }

        var (quest, wallet) = (Quest(), player.Resolve<PlayerResourcesContext>());
        var reward = quest.Config.Metadata.RewardData.Items[0];
        // Read before the reward is taken, for the comparison below.
        var before = wallet.GetSlotData(reward.ResourceConfig).Value;
        Assert.Equal(QuestState.Completed, quest.Controller.State);
        Assert.Equal(reward.Value, player.EarnedAt("quest", quest.Controller.TakeReward));
        Assert.Equal(before + reward.Value, wallet.GetSlotData(reward.ResourceConfig).Value);
        // The place in the pool that the quest held must have gone to another quest once the
        // reward was taken.
        Assert.NotSame(quest, player.Resolve<ActiveQuestsPool>().Quests[quest.IndexInPool]);

        // Resolved at each call, because objects fetched before the restart belong to the game
        // that was closed.
        PooledQuest Quest() => player.Resolve<ActiveQuestsPool>().Quests.Single(each => each!.KeyHolder.Key == BillsQuest)!;

        IWarehouseService Shelves() =>
            player.Resolve<WarehouseDictionary>().GetItem(new KeyHolder(FinalWarehouseService.WarehouseKey)).WarehouseService;
    }
}
