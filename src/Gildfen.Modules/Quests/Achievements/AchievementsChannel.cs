/*
 * Passes every call on to the counter under the given key. AddAchievement finds that counter or
 * makes it, so even a read or an unsubscribe brings a missing one into being at 0. The subtracting
 * methods add a negated amount, and every write ends in the counter's SetNewValue, which tells the
 * listeners.
 */
namespace Gildfen.Modules.Quests.Achievements;

public sealed class AchievementsChannel(AchievementsContainer container) : IAchievementsChannel
{
    public void Subscribe(string achievementSlotKey, Action<double> onValueChangeListener) =>
        container.AddAchievement(achievementSlotKey).OnValueChange += onValueChangeListener;

    /// <summary>
    /// Takes effect only for a delegate equal to the subscribed one; a newly written lambda removes
    /// nothing.
    /// </summary>
    public void Unsubscribe(string achievementSlotKey, Action<double> onValueChangeListener) =>
        container.AddAchievement(achievementSlotKey).OnValueChange -= onValueChangeListener;

    public void SetValue(string achievementSlotKey, double value) => container.AddAchievement(achievementSlotKey).SetNewValue(value);

    public void AddOne(string achievementSlotKey) => AddValue(achievementSlotKey, 1);

    public void AddValue(string achievementSlotKey, double value) => container.AddAchievement(achievementSlotKey).AddValue(value);

    public void SubtractOne(string achievementSlotKey) => AddValue(achievementSlotKey, -1);

    public void SubtractValue(string achievementSlotKey, double value) => AddValue(achievementSlotKey, -value);

    public double GetValue(string achievementSlotKey) => container.AddAchievement(achievementSlotKey).Value;
}
