using Gildfen.Modules.Saving;

namespace Gildfen.Modules.Storage;

/// <summary>
/// A stored record. Its parameterless constructor gives the record of a new game; <see cref="JsonDataSaver"/> says which
/// members are stored.
/// </summary>
public class Data : ICheckedOnLoad
{
    /// <inheritdoc/>
    public virtual bool IsSound() => true;
}
