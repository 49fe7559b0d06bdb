using Gildfen.Engine.Seams;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Saving;

/// <summary>Where what a key comes back as was taken from.</summary>
internal enum Origin
{
    Save,

    /// <summary>The save as a whole came from the copy of the last good start, and the key has not changed since.</summary>
    WholeCopy,

    /// <summary>Only this key was taken from the copy, as the save's text was not sound.</summary>
    CopyAlone,
}

/// <param name="Value">Null when the key starts afresh.</param>
/// <param name="Text">The stored text that the value was read from.</param>
internal readonly record struct Comeback<T>(T? Value, string? Text, Origin Origin)
    where T : class;

/// <summary>
/// Decides what a judged text comes back as: the text itself, the copy's text, or nothing, so that it starts afresh. A text
/// that is not sound is moved to a key under <see cref="JsonDataSaver.DamagedPrefix"/>, and the copy's text takes its place
/// when that is sound; either way the player is told.
/// </summary>
internal sealed class Comebacks(IPreferences preferences, ILog log, IRecordsFromCopy? fromCopy)
{
    /// <param name="judge">Judges a text of this key, of the save or of the copy.</param>
    public Comeback<T> Of<T>(string key, string? text, Func<string?, Judgement<T>> judge)
        where T : class
    {
        var judged = judge(text);
        switch (judged.Verdict)
        {
            case Verdict.Absent:
                return default;
            case Verdict.Sound:
                return new(judged.Value, text, IsFromWholeCopy(key, text!) ? Origin.WholeCopy : Origin.Save);
        }

        var keptAs = SetAside(key, text);
        var lastGood = preferences.GetLastGood(key);
        var restored = lastGood is null || lastGood == text ? null : judge(lastGood) is { Verdict: Verdict.Sound } copy ? copy.Value : null;
        if (restored is not null)
            preferences.SetString(key, lastGood!);
        preferences.Status.NoteDamagedRecord(key, restored is not null);

        var outcome = restored is null ? "starts afresh" : "goes on from its copy";
        var kept = keptAs is null ? "" : $"; its text is kept as '{keptAs}'";
        log.Warning($"The stored record '{key}' is damaged and {outcome}{kept}. {judged.Reason}");
        return restored is null ? default : new(restored, lastGood, Origin.CopyAlone);
    }

    /// <summary>Brings a record taken from the copy into step with the rest of the save, and stores it so when it changed.</summary>
    public void Settle<T>(string key, Comeback<T> comeback, IDataSaver save)
        where T : class
    {
        if (comeback is { Origin: not Origin.Save, Value: Data record } && fromCopy?.Settle(key, record, comeback.Origin == Origin.CopyAlone, save) == true)
            save.SaveData(key, record);
    }

    private bool IsFromWholeCopy(string key, string text) =>
        preferences.Status.Recovery == SaveRecovery.FromCopy && text == preferences.GetLastGood(key);

    /// <summary>Moves a damaged text aside, and forgets the key; null when there was no text to keep.</summary>
    private string? SetAside(string key, string? text)
    {
        string? keptAs = null;
        if (text is not null)
        {
            keptAs = JsonDataSaver.DamagedPrefix + key;
            for (var copy = 2; preferences.HasKey(keptAs) && preferences.GetString(keptAs) != text; copy++)
                keptAs = $"{JsonDataSaver.DamagedPrefix}{key}#{copy}";
            preferences.SetString(keptAs, text);
        }

        // Also where nothing was stored: the save then knows that the key was judged, and a new copy may lack it.
        preferences.Delete(key);
        return keptAs;
    }
}
