namespace Gildfen.Modules.Saving;

/// <summary>A record, or a part of one, that knows rules for its own content.</summary>
public interface ICheckedOnLoad
{
    /// <summary>
    /// Asked once after it was read. False sets the whole record aside as damaged. Wrong types, what is no finite number,
    /// unknown enumeration values and null where the type allows none are refused before this.
    /// </summary>
    bool IsSound();
}
