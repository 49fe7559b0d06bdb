using Gildfen.Engine.Seams;

namespace Gildfen.Game.Saving;

/// <summary>What the player is told about the save.</summary>
public static class SaveNotices
{
    public const string SavingAgain = "Saving again. Nothing was lost.";

    /// <summary>What the start went on from, when the save or some of its records could not be read; null when all was well.</summary>
    public static string? Recovered(IPreferences save) => (save.Status.Recovery, save.Status.IsSaveMissing) switch
    {
        (SaveRecovery.FromCopy, false) =>
            $"The save was damaged, so the yard goes on from its copy of a few seconds before. The damaged file is kept in {Kept(save)}.",
        (SaveRecovery.FromCopy, true) => "The save was missing, so the yard goes on from its copy of a few seconds before.",
        (SaveRecovery.Afresh, false) =>
            $"The save was damaged and no sound copy was left, so the yard starts afresh. The damaged files are kept in {Kept(save)}.",
        (SaveRecovery.Afresh, true) =>
            $"The save was missing and its copy was damaged, so the yard starts afresh. The damaged copy is kept in {Kept(save)}.",
        _ when save.Status.RestoredRecords.Count + save.Status.LostRecords.Count > 0 => DamagedRecords(save),
        _ => null,
    };

    /// <summary>A copy in step gives back just what was lost; an older one what the save held a few seconds before.</summary>
    public static string DamagedRecords(IPreferences save) => save.Status.LostRecords.Count > 0
        ? "Part of the save was damaged and no copy of it was left, so that part starts afresh."
        : save.IsLastGoodInStep
            ? "Part of the save was damaged and came back from its copy, just as you left it."
            : "Part of the save was damaged, so that part goes on from its copy of a few seconds before.";

    public static string CannotSave(string? folder) => folder is null
        ? "The game cannot save right now. It keeps trying, and your progress waits until it can."
        : $"The game cannot save right now: is the disk that holds {FolderName.Shorten(folder)} full? It keeps trying, and your progress waits until it can.";

    private static string Kept(IPreferences save) => FolderName.Shorten(save.Status.Folder ?? "");
}
