/*
 * Checks the measures of the typefaces, given as fractions of the font size, and the question mark
 * that stands in for characters they lack.
 */
using Gildfen.Engine.Ui;

namespace Gildfen.Tests.Engine.Ui;

public class TypefaceTests
{
    [Theory]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Bold)]
    public void MeasuresAreSharesOfTheFontSize(FontWeight weight)
    {
        var face = Typeface.Of(weight);

        Assert.Equal(0.97, face.Ascent, 0.01);
        Assert.Equal(0.24, face.Descent, 0.01);
        Assert.Equal(0.73, face.CapHeight, 0.01);
        Assert.InRange(face.Advance('i'), 0.2, 0.3);
        Assert.InRange(face.Advance('W'), 0.9, 1.1);
    }

    [Fact]
    public void OnlyAMissingCharacterBecomesAQuestionMark()
    {
        var face = Typeface.Of(FontWeight.Bold);

        Assert.All("é×∞−…’", character => Assert.NotEqual(face.Glyph('?'), face.Glyph(character)));
        // A CJK character, an emoji and -1, which is no code point at all, must each fall back
        // without an exception.
        Assert.All([0x4E2D, 0x1F600, -1], codePoint => Assert.Equal(face.Advance('?'), face.Advance(codePoint)));
    }
}
