namespace Gildfen.Modules.Saving;

public interface ISaverService
{
    void AddSavableObject(ISavable savable);

    void RemoveSavableObject(ISavable savable);
}

/// <summary>Something that can write all of its state on request.</summary>
public interface ISavable
{
    void Save();
}
