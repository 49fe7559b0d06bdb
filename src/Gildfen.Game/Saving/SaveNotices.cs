using Gildfen.Engine.Seams;

namespace Gildfen.Game.Saving;

/// <summary>What the player is told about the save.</summary>
public static class SaveNotices
{
    public const string SavingAgain = "Saving again. Nothing was lost.";

    /// <summary>What the start went on from, when the save or some of its records could not be read; null when all was well.</summary>
    public static string? Recovered(SaveStatus status) => status.Recovery switch
    {
        SaveRecovery.FromCopy =>
            $"The save was damaged, so the yard goes on from your last good start. The damaged file is kept in {Kept(status)}.",
        SaveRecovery.Afresh =>
            $"The save was damaged and no sound copy was left, so the yard starts afresh. The damaged files are kept in {Kept(status)}.",
        _ when status.RestoredRecords.Count + status.LostRecords.Count > 0 => DamagedRecords(status),
        _ => null,
    };

    public static string DamagedRecords(SaveStatus status) => status.LostRecords.Count == 0
        ? "Part of the save was damaged, so that part goes on from your last good start. The rest is as you left it."
        : "Part of the save was damaged and had to start afresh. The rest is as you left it.";

    public static string CannotSave(string? folder) => folder is null
        ? "The game cannot save right now. It keeps trying, and your progress waits until it can."
        : $"The game cannot save right now: is the disk that holds {FolderName.Shorten(folder)} full? It keeps trying, and your progress waits until it can.";

    private static string Kept(SaveStatus status) => FolderName.Shorten(status.Folder ?? "");
}
