using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Saving;

/// <summary>
/// Brings a record that was taken from the copy of the last good start into step with the rest of the save: the time since
/// the copy is no time away, and nothing that was under way in the copy pays or brings twice.
/// </summary>
public interface IRecordsFromCopy
{
    /// <param name="isAlone">Only this record came from the copy; the rest of the save is as the game last left it.</param>
    /// <param name="save">Reads the other records as they stand.</param>
    /// <returns>False when the record stands as the copy holds it.</returns>
    bool Settle(string key, Data record, bool isAlone, IDataSaver save);
}
