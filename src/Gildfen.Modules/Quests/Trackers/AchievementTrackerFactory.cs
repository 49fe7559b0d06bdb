/*
 * Creates trackers that follow an achievement counter. A counter that does not exist yet is made
 * at 0, so a quest can follow something the player has never done.
 */
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests.Achievements;

namespace Gildfen.Modules.Quests.Trackers;

public sealed class AchievementTrackerFactory(ICreator creator, AchievementsContainer achievements)
    : TrackerFactory<IAchievementTrackingData>(creator)
{
    public override ITrackerController Create(IAchievementTrackingData data) =>
        CreateTracker(data, achievements.AddAchievement(data.AchievementKeyHolder.GetKey()));
}
