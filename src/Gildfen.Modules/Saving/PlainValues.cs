using System.Globalization;
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Saving;

/// <summary>
/// Reads the values that stand in the save as they are, without a record around them. One that the save lacks or holds empty
/// while the copy of the last good start holds it is taken from the copy and told, as a damaged record is.
/// </summary>
public static class PlainValues
{
    public static string? GetString(IPreferences preferences, ILog log, string key)
    {
        if (!IsLost(preferences, key))
            return preferences.GetString(key);
        var lastGood = preferences.GetLastGood(key)!;
        GoOnFromCopy(preferences, log, key, isRestored: true);
        preferences.SetString(key, lastGood);
        return lastGood;
    }

    public static int? GetInt(IPreferences preferences, ILog log, string key)
    {
        if (!IsLost(preferences, key))
            return preferences.GetInt(key);
        var isRestored = int.TryParse(preferences.GetLastGood(key), CultureInfo.InvariantCulture, out var lastGood);
        GoOnFromCopy(preferences, log, key, isRestored);
        if (!isRestored)
            return null;
        preferences.SetInt(key, lastGood);
        return lastGood;
    }

    // As for a record: what is no number and holds nothing as a record, and what the copy then holds more of.
    private static bool IsLost(IPreferences preferences, string key) =>
        preferences.GetInt(key) is null && JsonDataSaver.HoldsNothing(preferences.GetString(key))
        && JsonDataSaver.IsHeldByCopy(preferences, key);

    private static void GoOnFromCopy(IPreferences preferences, ILog log, string key, bool isRestored)
    {
        var keptAs = JsonDataSaver.SetAside(preferences, key, preferences.GetString(key));
        var reason = keptAs is null ? "The save lacks it." : "It holds nothing.";
        JsonDataSaver.Tell(preferences, log, key, keptAs, isRestored, reason);
    }
}
