using System.Globalization;

namespace Gildfen.Engine.Seams;

/// <summary>A folder's name as the player is told it. A long one keeps its start and its end, with an ellipsis between.</summary>
public static class FolderName
{
    /// <summary>The most characters that a name is shown with, the ellipsis among them.</summary>
    public const int Longest = 90;

    // The end names the folder itself, so it gets the larger share.
    private const int KeptAtStart = 30;

    public static string Shorten(string name)
    {
        // Counted in what the eye takes for characters, so that no pair or accent is torn apart.
        var starts = StringInfo.ParseCombiningCharacters(name);
        if (starts.Length <= Longest)
            return name;
        var keptAtEnd = Longest - KeptAtStart - 1;
        return string.Concat(name.AsSpan(0, starts[KeptAtStart]), "…", name.AsSpan(starts[^keptAtEnd]));
    }
}
