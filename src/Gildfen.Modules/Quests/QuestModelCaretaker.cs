/*
 * Moves a quest's state between the model and storage, under the quest's key. QuestController
 * decides when.
 */
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests;

public sealed class QuestModelCaretaker(QuestModel model, IDataStorageService storage)
{
    private readonly DBAdapterWithKey<QuestModelMemento> _stored = new(model.KeyHolder.Key, storage);

    public void Restore() => model.Restore(_stored.Get());

    public void Save() => _stored.Set(model.Backup());
}
