namespace Gildfen.Modules.Saving;

/// <summary>The data saver that the game's records go through.</summary>
public interface ISaveService : IDataSaver;
