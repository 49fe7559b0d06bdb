using Gildfen.Game.Economy;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn;

/// <summary>
/// The lawn's levels and its two payouts. A bush is one row of grass, and a gatherer is a mower. Whoever raises a level has paid
/// already, and keeps to the maximum.
/// </summary>
public sealed class FieldsModel(
    FieldsConfig config, IDataStorageService storage, PlayerResourcesContext wallet, ResourceConfigsDictProvider resources)
{
    public const int BushesPerField = 16;

    public static readonly Place Place = new("fields");

    private readonly IResourceConfig _cash = resources[ResourceIDs.Real_Cash];
    private float _multiply = 1;
    private int _grownBushes;

    /// <summary>Carries the number of open fields.</summary>
    public event Action<int>? FieldOpened;

    /// <summary>Carries the number of mowers hired.</summary>
    public event Action<int>? GathererOpened;

    /// <summary>Carries the number of rows that stand grown, whenever it rises or falls.</summary>
    public event Action<int>? BushGathered;

    public InfoGroupBase<double> CostOf { get; } = new CostGroup(config, storage);

    public InfoGroupBase<double> ValueOf { get; } = new ValueGroup(config, storage);

    public InfoGroupBase<double> BonusOf { get; } = new BonusGroup(config, storage);

    public InfoGroupBase<bool> MaxLevelOf { get; } = new MaxGroup(config, storage);

    /// <summary>Of its stored records.</summary>
    public string Key => config.Key;

    public float GrowTime => config.FullGrowTime;

    public int BrickLayTime => config.BrickLayTime;

    /// <summary>The seconds that mowing one row takes.</summary>
    public float GathererSpeed => (float)ValueOf.GatherersSpeed / _multiply;

    public void UpgradeGatherer() => Store(static record => ++record.GathererLevel);

    public void UpgradeSprinkler() => Store(static record => ++record.SprinklerLevel);

    public void OpenGatherer()
    {
        var hired = Store(static record => ++record.GatherersAmountLevel);
        GathererOpened?.Invoke(hired);
    }

    public void OpenField()
    {
        var open = Store(static record => ++record.FieldsAmountLevel);
        FieldOpened?.Invoke(open);
    }

    public void GatherBush() => Pay(ValueOf.GatherersReward, grownChange: -1);

    public void GrownBush() => Pay(ValueOf.SprinklerReward, grownChange: 1);

    /// <summary>Counts a row that stood grown when the game was last closed. It was paid for when it grew.</summary>
    public void CountGrownBush() => Count(1);

    public void SpeedUpMowers(float multiply) => _multiply = multiply;

    private int Store(Func<FieldsData, int> raise)
    {
        var record = storage.GetData<FieldsData>(config.Key);
        var level = raise(record);
        storage.SetData(config.Key, record);
        return level;
    }

    private void Pay(double reward, int grownChange)
    {
        wallet.Add(new Toll(_cash, reward), Place);
        Count(grownChange);
    }

    private void Count(int grownChange)
    {
        _grownBushes += grownChange;
        BushGathered?.Invoke(_grownBushes);
    }
}
