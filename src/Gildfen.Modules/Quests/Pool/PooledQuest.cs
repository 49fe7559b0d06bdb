/*
 * Ties a quest's controller and configuration to a slot, and relays the controller's state changes
 * with the quest itself added, so one listener can serve many quests.
 */
using Gildfen.Modules.Collections;
using Gildfen.Modules.Quests.Library;

namespace Gildfen.Modules.Quests.Pool;

/// <summary>A quest in a slot of the pool.</summary>
public sealed class PooledQuest : IDisposable
{
    private Action<QuestState, PooledQuest>? _listeners;

    public PooledQuest(IQuestController controller, QuestConfig config, int indexInPool)
    {
        Controller = controller;
        Config = config;
        KeyHolder = new KeyHolder(config.Metadata.Key);
        IndexInPool = indexInPool;
        controller.OnStateChange += Relay;
    }

    public IQuestController Controller { get; }
    public QuestConfig Config { get; }
    public KeyHolder KeyHolder { get; }
    public int IndexInPool { get; }

    /// <summary>
    /// Listeners run in the order of adding. The pool's own comes first, so the next quest is in
    /// the slot before QuestChannel announces that this one is done.
    /// </summary>
    public void AddOnStateChangeListener(Action<QuestState, PooledQuest> listener) => _listeners += listener;

    /// <summary>
    /// A change that is being relayed still reaches all its listeners.
    /// </summary>
    public void Dispose() => Controller.OnStateChange -= Relay;

    private void Relay(QuestState state) => _listeners?.Invoke(state, this);
}
