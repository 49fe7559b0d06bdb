/*
 * Builds a quest from its configuration: reward and tracker first, then the model that holds both,
 * and last the controller that drives the model.
 */
using Gildfen.Modules.Collections;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests.Library;
using Gildfen.Modules.Quests.Rewards;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Modules.Quests;

public interface IQuestFactory
{
    /// <summary>The quest in its stored state, with its tracker started.</summary>
    IQuestController Create(QuestConfig config);
}

public sealed class QuestFactory(ICreator creator, ITrackerProvider trackers) : IQuestFactory
{
    private readonly RewardFactory _rewards = new(creator);

    public IQuestController Create(QuestConfig config)
    {
        var reward = _rewards.Create(config.Metadata.RewardData);
        // Without a tracker the goal could never be reached, so a null stops the creation.
        var tracker = trackers.Create(config) ?? throw new NotSupportedException($"Nothing can track a {config.GetType().Name}.");
        var controller = creator.Instantiate<QuestController>(new QuestModel(new KeyHolder(config.Metadata.Key), reward, tracker));
        // Comes after the controller has subscribed, as starting may announce a goal at once.
        tracker.StartTracking();
        return controller;
    }
}
