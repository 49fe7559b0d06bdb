/*
 * Chooses whether a record that is set is also written at once or only kept in memory.
 */
namespace Gildfen.Modules.Storage;

public enum SaveMode
{
    Save = 0,
    NotSave = 1,
}
