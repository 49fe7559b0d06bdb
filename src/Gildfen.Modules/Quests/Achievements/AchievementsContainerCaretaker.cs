/*
 * Loads the stored counters into the container, then stores the whole set again after a write to
 * any of them. The constructor sets all of this up, and the handlers do the rest.
 */
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests.Achievements;

/// <summary>Restores the counters, and saves them whenever one is written.</summary>
public sealed class AchievementsContainerCaretaker
{
    public const string Key = "AchievementsContainer";

    private readonly IDataStorageService _storage;
    private readonly AchievementsContainer _container;

    public AchievementsContainerCaretaker(IDataStorageService storage, AchievementsContainer container)
    {
        _storage = storage;
        _container = container;
        // Must come before the counters are followed, as it replaces the memento that holds them.
        container.Restore(storage.GetData<AchievementsContainerMemento>(Key));
        container.Slots.ForEach(Follow);
        // Making a counter saves nothing yet; its first write does.
        container.OnAchievementAdded += (_, slot) => Follow(slot);
    }

    private void Follow(AchievementSlot slot) => slot.OnValueChange += _ => _storage.SetData(Key, _container.Backup(), SaveMode.Save);
}
