using Gildfen.Modules.Collections;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests.Achievements;

/// <summary>The counters of what the player has done, by key. They never reset.</summary>
public sealed class AchievementsContainer
{
    private AchievementsContainerMemento _memento = new();

    public event Action<string, AchievementSlot>? OnAchievementAdded;

    public List<AchievementSlot> Slots => [.. _memento.Slots.Values];

    /// <summary>The counter under the key, which starts at 0 if it is new.</summary>
    public AchievementSlot AddAchievement(string key)
    {
        if (GetAchievement(key) is { } known)
            return known;
        var slot = _memento.Slots[key] = new AchievementSlot();
        OnAchievementAdded?.Invoke(key, slot);
        return slot;
    }

    public AchievementSlot? GetAchievement(string key) => _memento.Slots.GetValueOrDefault(key);

    public AchievementsContainerMemento Backup() => _memento;

    public void Restore(AchievementsContainerMemento memento) => _memento = memento;
}

public sealed class AchievementsContainerMemento : Data
{
    public SerializableDictionary<string, AchievementSlot> Slots = [];

    /// <summary>Play only ever counts up from 0.</summary>
    public override void HoldInBounds(StoredBounds bounds)
    {
        foreach (var (key, slot) in Slots)
            slot.HoldInBounds(bounds, key);
    }
}
