namespace Gildfen.Modules.Quests.Achievements;

/// <summary>How the game counts what the player does. A counter that does not exist yet is made on first use.</summary>
public interface IAchievementsChannel
{
    void Subscribe(string achievementSlotKey, Action<double> onValueChangeListener);

    void Unsubscribe(string achievementSlotKey, Action<double> onValueChangeListener);

    void SetValue(string achievementSlotKey, double value);

    void AddOne(string achievementSlotKey);

    void AddValue(string achievementSlotKey, double value);

    void SubtractOne(string achievementSlotKey);

    void SubtractValue(string achievementSlotKey, double value);

    double GetValue(string achievementSlotKey);
}
