using System.Text.Json;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving.Json;

namespace Gildfen.Modules.Saving;

/// <summary>Judges a stored text, of the save or of its copy, as a record or as a plain value.</summary>
internal sealed class TextJudge(IPreferences preferences)
{
    public Judgement<T> Record<T>(string key, string? text)
        where T : class => Judge(key, text, Read<T>, IsEmptied);

    /// <param name="isSound">Whether a text is a value that the game could have stored.</param>
    /// <param name="rule">What a sound value is, for the log.</param>
    public Judgement<string> Plain(string key, string? text, Func<string, bool> isSound, string rule) =>
        Judge(key, text, each => isSound(each) ? (each, "") : (null, rule), static (_, _) => false);

    /// <param name="isEmptied">Whether a text that reads is a record lost in all but its key.</param>
    private Judgement<T> Judge<T>(string key, string? text, Func<string, (T? Value, string Reason)> read, Func<string, T, bool> isEmptied)
        where T : class
    {
        if (text is null)
            return new(IsHeldByCopy(key) ? Verdict.OwedByCopy : Verdict.Absent, null, "The save lacks it.");
        var (value, reason) = read(text);
        if (value is null)
            return string.IsNullOrWhiteSpace(text) ? new(Verdict.Emptied, null, "It is empty.") : new(Verdict.Damaged, null, reason);
        return isEmptied(text, value) ? new(Verdict.Emptied, null, "It holds none of its members.") : new(Verdict.Sound, value, "");
    }

    // The copy is read from the disk when first asked, so only for a key that the save lacks.
    private bool IsHeldByCopy(string key) => !JsonDataSaver.HoldsNothing(preferences.GetLastGood(key));

    // An object without members where the game would write some.
    private static bool IsEmptied(string text, object record) => JsonDataSaver.HoldsNothing(text) && RecordJson.Write(record) is not "{}";

    private static (T? Value, string Reason) Read<T>(string text)
        where T : class
    {
        try
        {
            return ((T)Codecs.For<T>().Read(JsonElement.Parse(text)), "");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return (null, exception.Message);
        }
    }
}
