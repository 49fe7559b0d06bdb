/*
 * Carries a memento between a booster and storage; Restore finds what Backup saved under the same
 * key.
 */
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Boosters.Storage;

public sealed class BoosterCaretaker(BoosterContextDBAdapter adapter)
{
    public void Restore(IOriginator<BoosterMemento> originator, string key) => originator.Restore(adapter.GetDataByKey(key));

    public void Backup(IOriginator<BoosterMemento> originator, string key) => adapter.SetData(key, originator.Backup());
}
