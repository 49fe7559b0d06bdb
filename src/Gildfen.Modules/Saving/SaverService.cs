/*
 * Keeps the objects that can be saved and, on SaveData, has them save themselves in the order they
 * were added.
 */
namespace Gildfen.Modules.Saving;

public sealed class SaverService : ISaverService
{
    private readonly List<ISavable> _savables = [];

    public void AddSavableObject(ISavable savable)
    {
        // Added twice, an object is still saved once.
        if (!_savables.Contains(savable))
            _savables.Add(savable);
    }

    public void RemoveSavableObject(ISavable savable) => _savables.Remove(savable);

    public void SaveData() => _savables.ForEach(static savable => savable.Save());
}
