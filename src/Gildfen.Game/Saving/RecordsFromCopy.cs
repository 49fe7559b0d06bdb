using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Game.Cctv;
using Gildfen.Game.Lawn;
using Gildfen.Game.Offline;
using Gildfen.Game.Parameters;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Saving;

/// <summary>
/// What each record that holds a time, something under way or something yet to be taken becomes when it comes from the copy
/// of the save. A record that comes alone from a copy that was in step with the save stands as it is: it is what the save
/// held before it was damaged. Any other copy may be older than the rest of the save. Whatever it says was under way may have paid since, so it
/// ends without paying; whatever it says was being waited for is waited for again from now; whatever it says was yet to be
/// taken counts as taken unless the rest of the save shows that it was not, and a count is raised to what the rest of the
/// save shows it had reached. Records that are not named here stand as the copy holds them: they are levels, stocks and
/// flags, which are in step with themselves, counts that the game reads anew at each start, or waits that it never stores.
/// </summary>
public sealed partial class RecordsFromCopy(TimeProvider clock, AssetProvider assets, IPreferences preferences) : IRecordsFromCopy
{
    // A start that lies before any countdown's end: the countdown is over as it resumes.
    private static readonly Time LongAgo = new(DateTime.UnixEpoch);

    private Time Now => new(clock.GetUtcNow().UtcDateTime);

    public bool Settle(string key, Data record, bool isAlone, IDataSaver save) => record switch
    {
        _ when isAlone && preferences.IsLastGoodInStep => false,

        // With the whole save or alone: the time since the copy was spent playing, not away. With the whole save, all else
        // stands as in the copy, in step with the copy's wallet and stores.
        TimeData time => time.Forget(TimeData.CurrentTimeName),
        _ when !isAlone => false,

        // Alone, each record is settled against the rest of the save as the game last left it.
        UncollectedOfflineData offline => Change(offline.Seconds > 0, () => offline.Seconds = 0),
        BoosterMemento booster => SettleBooster(booster, save.LoadData<Wait>(key + LongBoostState.TimerPostfix)?.Started == true),
        Wait cooldown when key.EndsWith(CooldownState.TimerPostfix, StringComparison.Ordinal) =>
            Change(true, () => cooldown.TimeStart = Now),
        Wait boost when key.EndsWith(LongBoostState.TimerPostfix, StringComparison.Ordinal) =>
            Change(!boost.Started, () => boost.TimeStart = LongAgo),
        CraneRewardData crane => Change(crane.Goods.Count > 0, crane.Goods.Clear),
        CCTVData cctv => Change(true, () => (cctv.ActivePointsCount, cctv.RewardTime) = (0, Now)),
        RowsData rows => Change(rows.MownAt.Count > 0, () => rows.MownAt = [.. rows.MownAt.Select(_ => Now)]),
        WarehouseData underWay when IsUnderWay(key) =>
            Change(underWay.Slots.Exists(slot => slot.Value != 0), () => underWay.Slots.ForEach(slot => slot.Value = 0)),
        // A ticket may have been spent since, and nothing else tells; the tutorial gives its ticket again when it resumes.
        GlobalParametersData parameters => BackToDefault(parameters, new SpeedMultiplication())
            | BackToDefault(parameters, new QualityMultiplication()) | BackToDefault(parameters, new AdsTicketsGlobalParameter()),
        QuestModelMemento quest => SettleQuest(key, quest, save),
        AchievementsContainerMemento counters => SettleCounters(counters, save),
        _ => false,
    };

    private static bool Change(bool isNeeded, Action change)
    {
        if (isNeeded)
            change();
        return isNeeded;
    }

    // A boost that its own timer says runs goes on to its end; any other status cools down, for what the copy offered may have
    // been taken since.
    private static bool SettleBooster(BoosterMemento booster, bool isBoostRunning)
    {
        var status = isBoostRunning ? BoosterStatus.Boost : BoosterStatus.Cooldown;
        var isChanged = booster.CurrentStatus != status || (!isBoostRunning && booster.BoostWait.Started);
        booster.CurrentStatus = status;
        if (!isBoostRunning)
            booster.BoostWait = new Wait();
        return isChanged;
    }

    // What carriers had taken out of the stock or picked up is put down at the start, and may already have been.
    private static bool IsUnderWay(string key) =>
        key.EndsWith(ReserveWarehouse.Postfix, StringComparison.Ordinal) || key.EndsWith(OnBoardWarehouse.Postfix, StringComparison.Ordinal);

    // A multiplier goes back to 1: a coffee boost that runs raises it again as it is restored, and so does the CCTV's doubling.
    private static bool BackToDefault(GlobalParametersData parameters, GlobalParameter fresh)
    {
        var plain = Convert.ToString(fresh.GetObjectValue(), CultureInfo.InvariantCulture);
        if (!parameters.SerializableParams.TryGetValue(fresh.ValueType.Name, out var texts)
            || !texts.TryGetValue(fresh.StorageKey, out var text) || text == plain)
            return false;
        parameters.Write(fresh);
        return true;
    }
}
