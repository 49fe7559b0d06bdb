/*
 * Fills the pool from Start and not on injection, so whoever has subscribed to OnQuestPooled by
 * then hears of the first quests too.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Quests.Pool;

/// <summary>Fills the pool on its first frame.</summary>
public sealed class ActiveQuestsPoolInitializer : Component
{
    private ActiveQuestsPool _pool = null!;

    [Inject]
    public void Construct(ActiveQuestsPool pool) => _pool = pool;

    protected override void Start() => _pool.Initialize();
}
