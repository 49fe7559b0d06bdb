using Gildfen.Modules.Collections;
using Gildfen.Modules.Quests.Pool;

namespace Gildfen.Modules.Quests.Events;

public sealed record QuestEvent(string Name);

/// <summary>Announces the state changes of every quest that comes into the pool, also as events named "key/State".</summary>
public sealed class QuestChannel
{
    public QuestChannel(ActiveQuestsPool pool) => pool.OnQuestPooled += quest => quest.AddOnStateChangeListener(Announce);

    public event Action<IKeyHolder, QuestState>? OnQuestStateChange;
    public event Action<QuestEvent>? OnEvent;

    public void Fire(QuestEvent questEvent) => OnEvent?.Invoke(questEvent);

    private void Announce(QuestState state, PooledQuest quest)
    {
        OnQuestStateChange?.Invoke(quest.KeyHolder, state);
        Fire(new QuestEvent($"{quest.KeyHolder.Key}/{state}"));
    }
}
