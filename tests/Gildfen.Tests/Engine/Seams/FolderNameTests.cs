/*
 * Checks how FolderName.Shorten cuts an overlong name in the middle and leaves a fitting one
 * alone. Length is measured in text elements, the characters a reader sees, since one of them may
 * take several UTF-16 units.
 */
using System.Globalization;
using Gildfen.Engine.Seams;

namespace Gildfen.Tests.Engine.Seams;

public sealed class FolderNameTests
{
    /// <summary>
    /// Some samples hold a combining accent or emoji made of surrogate pairs, where a cut by UTF-16
    /// units could fall inside a character.
    /// </summary>
    public static TheoryData<string> LongNames => new()
    {
        string.Concat(Enumerable.Repeat("/home/player/saves", 300)),
        new string('x', 5000),
        string.Concat(Enumerable.Repeat("Ünïcödé e\u0301 🏭 日本語/", 400)),
        string.Concat(Enumerable.Repeat("🏭", 2500)),
    };

    [Theory]
    [MemberData(nameof(LongNames))]
    public void A_long_name_keeps_its_start_and_end_whole_with_an_ellipsis_between(string name)
    {
        var shown = FolderName.Shorten(name);

        var parts = shown.Split('…');
        Assert.Equal(2, parts.Length);
        Assert.True(new StringInfo(shown).LengthInTextElements <= FolderName.Longest);
        // Ordinal comparison matches units, so it would accept a part that ends between an e and
        // its accent; the comparison of elements further down catches that.
        Assert.StartsWith(parts[0], name, StringComparison.Ordinal);
        Assert.EndsWith(parts[1], name, StringComparison.Ordinal);
        Assert.True(parts[1].Length > parts[0].Length, "The folder's own name, at the end, gets the larger share.");

        // Nothing is torn: each part is the same characters that the name has there.
        Assert.Equal(Elements(parts[0]), Elements(name)[..Elements(parts[0]).Length]);
        Assert.Equal(Elements(parts[1]), Elements(name)[^Elements(parts[1]).Length..]);
    }

    /// <summary>
    /// Assert.Same asks for the very instance that was passed in, not just an equal text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/home/player/.config/Gildfen")]
    [InlineData("C:\\Users\\Ünï\\AppData\\Roaming\\Gildfen")]
    public void A_name_that_fits_is_shown_as_it_is(string name) => Assert.Same(name, FolderName.Shorten(name));

    private static string[] Elements(string text)
    {
        var elements = new List<string>();
        var each = StringInfo.GetTextElementEnumerator(text);
        while (each.MoveNext())
            elements.Add(each.GetTextElement());
        return [.. elements];
    }
}
