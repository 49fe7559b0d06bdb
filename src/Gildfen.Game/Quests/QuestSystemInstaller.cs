/*
 * Binds what quests need into the game's container: stocks, rewards, library and achievements
 * directly, trackers and the pool through child containers. The library is found first with
 * FindLibrary, which the settling of saved records uses too, and is then passed to
 * InstallBindings. Resolving the pool comes last, once everything above it is bound.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Quests.Library;
using Gildfen.Modules.Quests.Pool;
using Gildfen.Modules.Quests.Rewards;
using Gildfen.Modules.Quests.Trackers;

namespace Gildfen.Game.Quests;

public sealed class QuestSystemInstaller
{
    private const string LibraryPath = "Configs/Quests";

    /// <summary>
    /// Takes the first library under the path; with none there it throws a ConfigException that
    /// names the path, so callers never get null.
    /// </summary>
    public static QuestLibraryConfig FindLibrary(AssetProvider assets) =>
        assets.GetAssets<QuestLibraryConfig>(LibraryPath).FirstOrDefault()
        ?? throw new ConfigException([$"{LibraryPath}: there is no {nameof(QuestLibraryConfig)}"]);

    public void InstallBindings(Container container, QuestLibraryConfig questLibrary)
    {
        container.Bind<ContainerWarehouses>().WithInterfaces();
        container.Bind<IRewardReceiver, QuestRewardReceiver>();
        container.Bind<IQuestLibrary, QuestLibrary>().WithArguments(questLibrary);
        // The child offers its ITrackerProvider to the outer container; the two tracker factories
        // and the eager initializer are bound on the child itself.
        container.BindFromChild<ITrackerProvider>(BindTrackers);
        container.Bind<IAchievementsChannel, AchievementsChannel>();
        container.BindFromChild<ActiveQuestsPool>(BindPool);

        // Quests run in the background, so nothing else would ever ask for them.
        container.Resolve<ActiveQuestsPool>();
    }

    private static void BindTrackers(Container child)
    {
        child.Bind<ITrackerFactory, AchievementTrackerFactory>();
        child.Bind<ITrackerFactory, WarehouseTrackerFactory>();
        child.Bind<ITrackerProvider, TrackerProvider>();
        child.Bind<TrackersInitializer>().Eager();
    }

    private static void BindPool(Container child)
    {
        child.Bind<IQuestFactory, QuestFactory>();
        child.Bind<IQuestSelector, QuestSelector>();
        child.Bind<ActiveQuestsPool>();
        child.BindComponent<ActiveQuestsPoolInitializer>().Eager();
    }
}
