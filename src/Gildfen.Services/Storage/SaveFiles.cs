using Gildfen.Engine.Seams;
using Microsoft.Data.Sqlite;

namespace Gildfen.Services.Storage;

/// <summary>
/// Finds the save to go on from. Files are built under another name and then renamed, so that the process may die between
/// any two steps and the next start still finds what this one would have.
/// </summary>
internal static class SaveFiles
{
    private const string SaveName = "save.db";
    private const string CopyName = "save.last-good.db";
    private const string Unfinished = ".new";
    private const string Journal = "-wal";

    public static OpenedSave OpenOrRecover(string folder, ILog log)
    {
        var save = Path.Combine(folder, SaveName);
        var copy = Path.Combine(folder, CopyName);
        var values = File.Exists(save) ? SaveDatabase.ReadIfSound(save) : CreateEmpty(save);
        if (values is null)
            values = Recover(save, copy, log);
        else
            TakeCopy(copy, values, log);
        return new OpenedSave(SaveDatabase.Open(save), values);
    }

    // Deleting the save is how a player starts again, so the copy is not used here.
    private static Dictionary<string, object?> CreateEmpty(string save)
    {
        SaveDatabase.Create(save + Unfinished, []);
        File.Delete(save + Journal);
        File.Move(save + Unfinished, save);
        return [];
    }

    private static Dictionary<string, object?> Recover(string save, string copy, ILog log)
    {
        var restored = File.Exists(copy) ? SaveDatabase.ReadIfSound(copy) : null;
        if (restored is null && File.Exists(copy))
            File.Move(copy, UnusedDamagedName(copy));
        SaveDatabase.Create(save + Unfinished, restored ?? []);

        var aside = UnusedDamagedName(save);
        if (File.Exists(save + Journal))
            File.Move(save + Journal, aside + Journal, overwrite: true);
        File.Replace(save + Unfinished, save, aside);

        var outcome = restored is null ? "There is no sound copy, so the game starts afresh" : "The game goes on from the last good start";
        log.Warning($"{SaveName} is damaged and is kept as {Path.GetFileName(aside)}. {outcome}.");
        return restored ?? [];
    }

    private static void TakeCopy(string copy, Dictionary<string, object?> values, ILog log)
    {
        try
        {
            SaveDatabase.Create(copy + Unfinished, values);
            File.Move(copy + Unfinished, copy, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"No copy of the save could be taken; the earlier one stays. {exception.Message}");
        }
    }

    private static string UnusedDamagedName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
        .First(name => !Path.Exists(name));
}

internal sealed record OpenedSave(SaveDatabase Database, Dictionary<string, object?> Values);
