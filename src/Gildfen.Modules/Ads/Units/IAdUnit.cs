/*
 * Describes an ad unit to its users and adds a lookup and a check for lists of units, where a null
 * entry stands for a kind of ad that was not built.
 */
namespace Gildfen.Modules.Ads.Units;

public interface IAdUnit
{
    event Action? Loaded;

    IAdUnitKey Key { get; }

    /// <summary>Where it was last asked for; null before that.</summary>
    IAdUnitPlace? UnitPlace { get; set; }

    IAdUnitEvents Events { get; }

    void Show(IAdUnitPlace from, Action<AdShowInfo>? callback);

    void Load();

    bool IsReady();
}

public static class AdUnitListExtensions
{
    /// <summary>
    /// Skips null entries and compares ids exactly, with case; gives null if no unit matches.
    /// </summary>
    public static IAdUnit? FindByKey(this IReadOnlyList<IAdUnit?> units, string key) =>
        units.FirstOrDefault(unit => unit is not null && unit.Key.StringValue == key);

    /// <summary>
    /// A null entry passes, so a list of nulls is valid, while one unit with an invalid key fails
    /// the whole list.
    /// </summary>
    public static bool Validate(this IReadOnlyList<IAdUnit?> units) => units.All(unit => unit?.Key.Validate() ?? true);
}
