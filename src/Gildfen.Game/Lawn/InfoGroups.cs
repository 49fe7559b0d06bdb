using Gildfen.Modules.Formatting;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn;

/// <summary>One question, answered for each of the lawn's tracks from the record as it is stored now.</summary>
public abstract class InfoGroupBase<T>(FieldsConfig config, IDataStorageService storage)
    where T : struct
{
    public virtual T GatherersAmount => GetValue(Mower, Gatherers);

    public virtual T GatherersMax => GetValue(Mower, Data.GatherersAmountLevelMax);

    public virtual T GatherersSpeed => GetValue(Mower, GathererLevel);

    public virtual T GatherersReward => GetValue(Mower, GathererLevel);

    public virtual T FieldsAmount => GetValue(Grass, Fields);

    public virtual T SprinklerReward => GetValue(Grass, SprinklerLevel);

    protected GathererProgression Mower => config.GathererProgression;

    protected GrassProgression Grass => config.GrassProgression;

    // A record may hold more than the configuration allows, and there is no ground for a fourth field or a fifth mower.
    protected int Gatherers => Math.Min(Data.GatherersAmountLevel, Mower.MaxGatherers);

    protected int Fields => Math.Min(Data.FieldsAmountLevel, Grass.MaxFields);

    protected int GathererLevel => Math.Min(Data.GathererLevel, Mower.MaxLevel);

    protected int SprinklerLevel => Math.Min(Data.SprinklerLevel, Grass.MaxLevel);

    private FieldsData Data => storage.GetData<FieldsData>(config.Key);

    public virtual T GetValue(IProgression progression, int level) => default;
}

/// <summary>The current values.</summary>
public sealed class ValueGroup(FieldsConfig config, IDataStorageService storage) : InfoGroupBase<double>(config, storage)
{
    public override double GatherersAmount => Gatherers;

    public override double GatherersMax => Mower.MaxGatherers;

    public override double GatherersSpeed => Mower.SpeedComponent.GetValue(GathererLevel);

    public override double GatherersReward => Mower.RewardForAction.GetValue(GathererLevel);

    public override double FieldsAmount => Fields;

    public override double SprinklerReward => Grass.RewardForAction.GetValue(SprinklerLevel);
}

/// <summary>The prices of the next purchases, as their buttons show them. An upgrade beyond the last level costs -1.</summary>
public sealed class CostGroup(FieldsConfig config, IDataStorageService storage) : InfoGroupBase<double>(config, storage)
{
    public override double GatherersAmount => Mower.CostForGivenAmount.GetValue(Gatherers).RoundBigNum();

    public override double FieldsAmount => Grass.CostForGivenAmount.GetValue(Fields).RoundBigNum();

    public override double GetValue(IProgression progression, int level) =>
        level == progression.MaxLevel ? -1 : progression.CostOfUpgrade.GetValue(level).RoundBigNum();
}

/// <summary>The values after the next upgrade, and the mowers or rows that the next purchase adds.</summary>
public sealed class BonusGroup(FieldsConfig config, IDataStorageService storage) : InfoGroupBase<double>(config, storage)
{
    public override double GatherersAmount => 1;

    public override double GatherersSpeed => Mower.SpeedComponent.GetValue(GathererLevel + 1);

    public override double GatherersReward => Mower.RewardForAction.GetValue(GathererLevel + 1);

    public override double FieldsAmount => FieldsModel.BushesPerField;

    public override double SprinklerReward => Grass.RewardForAction.GetValue(SprinklerLevel + 1);

    public override double GetValue(IProgression progression, int level) =>
        level == progression.MaxLevel ? 0 : progression.CostOfUpgrade.GetValue(level + 1);
}

/// <summary>Whether there is nothing more to buy.</summary>
public sealed class MaxGroup(FieldsConfig config, IDataStorageService storage) : InfoGroupBase<bool>(config, storage)
{
    public override bool GatherersAmount => Gatherers == Mower.MaxGatherers;

    public override bool GatherersSpeed => GathererLevel == Mower.MaxLevel;

    public override bool GatherersReward => GatherersSpeed;

    public override bool FieldsAmount => Fields == Grass.MaxFields;

    public override bool SprinklerReward => SprinklerLevel == Grass.MaxLevel;
}
