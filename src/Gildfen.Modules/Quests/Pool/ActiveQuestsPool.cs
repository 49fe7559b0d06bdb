namespace Gildfen.Modules.Quests.Pool;

/// <summary>The quests that the player has now. A slot gets its next quest when the reward of the last is taken.</summary>
public sealed class ActiveQuestsPool(IQuestSelector selector, IQuestFactory factory)
{
    public const int PoolSize = 3;

    private readonly PooledQuest?[] _slots = new PooledQuest?[PoolSize];

    public event Action<PooledQuest>? OnQuestPooled;

    /// <summary>A copy of the slots, the empty ones included.</summary>
    public IReadOnlyList<PooledQuest?> Quests => [.. _slots];

    public void Initialize()
    {
        for (var slot = 0; slot < PoolSize; slot++)
            Fill(slot);
    }

    private void Fill(int slot)
    {
        if (selector.GetQuestConfig(Quests) is not { } config)
            return;
        var controller = factory.Create(config);
        controller.Activate();
        var quest = new PooledQuest(controller, config, slot);
        quest.AddOnStateChangeListener(ReplaceIfDone);
        _slots[slot] = quest;
        OnQuestPooled?.Invoke(quest);
    }

    private void ReplaceIfDone(QuestState state, PooledQuest quest)
    {
        if (state != QuestState.Done)
            return;
        Fill(quest.IndexInPool);
        quest.Dispose();
    }
}
