namespace Gildfen.Modules.Quests.Library;

/// <summary>A text with tags to be filled in.</summary>
public interface IFormattableText
{
    string RawValue { get; }

    string Format(IEnumerable<KeyValuePair<string, string>> tags);
}

public sealed class RawText : IFormattableText
{
    public required string RawValue { get; init; }

    /// <summary>Replaces the tags one after another, so a value may bring in a later tag.</summary>
    public string Format(IEnumerable<KeyValuePair<string, string>> tags) =>
        tags.Aggregate(RawValue, (text, tag) => text.Replace(tag.Key, tag.Value, StringComparison.Ordinal));
}
