using Gildfen.Engine.Maths;

namespace Gildfen.Modules.Collections;

public static class ListExtension
{
    private const int ShuffleSeeds = 100;

    /// <summary>The index of the nearest match before <paramref name="index"/>, or -1.</summary>
    public static int FindIndexElementLeftAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (match(list[i]))
                return i;
        }

        return -1;
    }

    /// <summary>The index of the nearest match after <paramref name="index"/>, or -1.</summary>
    public static int FindIndexElementRightAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match)
    {
        for (var i = index + 1; i < list.Count; i++)
        {
            if (match(list[i]))
                return i;
        }

        return -1;
    }

    public static T? FindElementLeftAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match) =>
        list.ElementAtOrDefault(list.FindIndexElementLeftAt(index, match));

    public static T? FindElementRightAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match) =>
        list.ElementAtOrDefault(list.FindIndexElementRightAt(index, match));

    /// <summary>A new list in random order. It takes a single draw from the game's generator, however long the sequence.</summary>
    public static List<T> Shuffle<T>(this IEnumerable<T> sequence, GameRandom random)
    {
        var order = new Random(random.Range(0, ShuffleSeeds));
        return [.. sequence.OrderBy(_ => order.Next())];
    }
}
