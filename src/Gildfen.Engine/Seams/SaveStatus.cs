namespace Gildfen.Engine.Seams;

/// <summary>What befell the save, for the player to be told. The save's writer may set <see cref="IsFailing"/> from its own thread.</summary>
public sealed class SaveStatus
{
    private readonly List<string> _restoredRecords = [];
    private readonly List<string> _lostRecords = [];
    private volatile bool _isFailing;

    /// <summary>Where the save lies; null for a store that lies in no folder.</summary>
    public string? Folder { get; init; }

    /// <summary>What the start did with a save that could not be read as a whole.</summary>
    public SaveRecovery Recovery { get; init; }

    /// <summary>There was no save file to set aside, only its copy: the save had been deleted.</summary>
    public bool IsSaveMissing { get; init; }

    /// <summary>Records that could not be read and were taken from the copy of the last good start.</summary>
    public IReadOnlyList<string> RestoredRecords => _restoredRecords;

    /// <summary>Records that could not be read, and that no copy held soundly either, so that they started afresh.</summary>
    public IReadOnlyList<string> LostRecords => _lostRecords;

    /// <summary>True from a refused write until the next write that succeeds.</summary>
    public bool IsFailing
    {
        get => _isFailing;
        set => _isFailing = value;
    }

    public void NoteDamagedRecord(string key, bool isRestored) => (isRestored ? _restoredRecords : _lostRecords).Add(key);
}

public enum SaveRecovery
{
    /// <summary>The save was read as it stood.</summary>
    None,

    /// <summary>The save was set aside, or found missing, and the game went on from the copy as a whole.</summary>
    FromCopy,

    /// <summary>The save and its copy were set aside, or the save was missing and its copy set aside, and the game started afresh.</summary>
    Afresh,
}
