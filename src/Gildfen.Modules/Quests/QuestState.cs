namespace Gildfen.Modules.Quests;

/// <summary>Stored by name.</summary>
public enum QuestState
{
    Pending = 0,
    Active = 1,

    /// <summary>The goal is reached and the reward waits.</summary>
    Completed = 2,
    Done = 3,
}
