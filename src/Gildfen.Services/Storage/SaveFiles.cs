using Gildfen.Engine.Seams;

namespace Gildfen.Services.Storage;

/// <summary>
/// Finds the save to go on from. Files are built under another name and then renamed, so that the process may die between
/// any two steps and the next start still finds what this one would have.
/// </summary>
internal static class SaveFiles
{
    private const string SaveName = "save.db";
    private const string CopyName = "save.last-good.db";
    private const string Journal = "-wal";
    public const string Unfinished = ".new";

    /// <summary>
    /// A save that is missing while its copy is kept goes on from the copy as a whole, as a save that cannot be read does; a
    /// new game starts only where both are missing, as in a deleted folder.
    /// </summary>
    public static OpenedSave OpenOrRecover(string folder, ILog log)
    {
        var save = Path.Combine(folder, SaveName);
        var copyPath = Path.Combine(folder, CopyName);
        var copy = new LastGoodCopy(copyPath, log);
        FinishRecovery(save);
        var isMissing = IsMissing(save);
        var values = isMissing && IsMissing(copyPath) ? CreateEmpty(save) : IsFile(save) ? SaveDatabase.ReadIfSound(save) : null;
        var recovery = SaveRecovery.None;
        if (values is null)
            (values, recovery) = Recover(save, isMissing, copy, log);
        var status = new SaveStatus { Folder = folder, Recovery = recovery, IsSaveMissing = isMissing && recovery != SaveRecovery.None };
        return new OpenedSave(SaveDatabase.Open(save), values, copy, status);
    }

    /// <exception cref="PathTooLongException">SQLite could not open the save, or its copy as that is built, in the folder.</exception>
    public static void CheckNameLength(string folder)
    {
        // The copy as it is built has the longest name of the files that SQLite opens, their journals aside.
        var longest = Path.Combine(Path.GetFullPath(folder), CopyName + Unfinished);
        if (!DatabaseNames.Fits(longest))
            throw new PathTooLongException($"'{longest}' is longer than the {DatabaseNames.Longest} bytes that SQLite opens a file under.");
    }

    public static string UnusedDamagedName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
        .First(IsMissing);

    // A folder or a link that leads nowhere is no save, but it is not missing either.
    private static bool IsMissing(string path) => !File.Exists(path) && !Directory.Exists(path);

    // A link counts by what it leads to; one that leads nowhere still exists as a file.
    public static bool IsFile(string path) => File.Exists(path) && (File.ResolveLinkTarget(path, returnFinalTarget: true)?.Exists ?? true);

    // A start that died after moving a damaged save aside, and before renaming the one it had built, left it unrenamed.
    private static void FinishRecovery(string save)
    {
        if (IsMissing(save) && File.Exists(save + Unfinished))
            File.Move(save + Unfinished, save);
    }

    // A journal that a crash left beside a deleted save belongs to no file that is left.
    private static Dictionary<string, object?> CreateEmpty(string save)
    {
        SaveDatabase.Create(save + Unfinished, []);
        File.Delete(save + Journal);
        File.Move(save + Unfinished, save);
        return [];
    }

    private static (Dictionary<string, object?>, SaveRecovery) Recover(string save, bool isMissing, LastGoodCopy copy, ILog log)
    {
        var restored = copy.Read();
        SaveDatabase.Create(save + Unfinished, restored ?? []);
        var outcome = restored is null ? "There is no sound copy, so the game starts afresh" : "The game goes on from its copy";
        var recovery = restored is null ? SaveRecovery.Afresh : SaveRecovery.FromCopy;
        if (isMissing)
        {
            File.Delete(save + Journal);
            File.Move(save + Unfinished, save);
            log.Warning($"{SaveName} is missing. {outcome}.");
            return (restored ?? [], recovery);
        }

        var aside = UnusedDamagedName(save);
        if (File.Exists(save + Journal))
            File.Move(save + Journal, aside + Journal, overwrite: true);
        if (IsFile(save))
        {
            File.Replace(save + Unfinished, save, aside);
        }
        else
        {
            // Moving a link moves the link, not what it leads to.
            if (Directory.Exists(save))
                Directory.Move(save, aside);
            else
                File.Move(save, aside);
            File.Move(save + Unfinished, save);
        }

        log.Warning($"{SaveName} cannot be read and is kept as {Path.GetFileName(aside)}. {outcome}.");
        return (restored ?? [], recovery);
    }
}

internal sealed record OpenedSave(SaveDatabase Database, Dictionary<string, object?> Values, LastGoodCopy Copy, SaveStatus Status);
