/*
 * Binds the counters in a child container beside their caretaker, which does its work from its
 * constructor and so has to be built.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Modules.Quests.Achievements;

public sealed class AchievementsContainerInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.BindFromChild<AchievementsContainer>(child =>
    {
        child.Bind<AchievementsContainer>().Eager();
        child.Bind<AchievementsContainerCaretaker>().Eager();
    }).Eager();
}
