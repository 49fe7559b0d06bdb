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

    /// <summary>
    /// Asked once after a sound record was read, to hold each number within what play can reach without knowing the
    /// configuration. Owners that know more hold their records tighter with the same bounds.
    /// </summary>
    public virtual void HoldInBounds(StoredBounds bounds)
    {
    }
}
