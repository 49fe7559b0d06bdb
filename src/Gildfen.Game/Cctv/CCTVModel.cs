/*
 * Gives CCTVService one place to read and change the saved record and to read the limits from the
 * config. Getters fetch the record by the config's key on each call, while setters pass through
 * Change, which edits the record and saves it.
 */
using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Cctv;

/// <summary>The CCTV's record and settings. Every change is saved at once.</summary>
public sealed class CCTVModel(IDataStorageService dataStorageService, CCTVConfig config)
{
    public CCTVData GetData() => dataStorageService.GetData<CCTVData>(config.Key);

    public Time GetStartTime() => GetData().StartTime;

    public float GetDuration() => GetData().Duration;

    public int GetCurrentPoint() => GetData().ActivePointsCount;

    public bool GetBoostMode() => GetData().BoostMode;

    public float GetMaxTime() => config.MaxTime;

    public float GetStepTime() => config.StepTime;

    public int GetRewardPointsCount() => config.RewardPointsCount;

    public float GetRewardCooldown() => config.RewardCooldown;

    /// <summary>
    /// Start and duration are saved together, because the end of the doubling follows from the
    /// pair.
    /// </summary>
    public void SetTime(Time start, float duration) => Change(data => (data.StartTime, data.Duration) = (start, duration));

    public void SetPoint(int count) => Change(data => data.ActivePointsCount = count);

    public void SetBoostMode(bool isOn) => Change(data => data.BoostMode = isOn);

    public void SetRewardTime(Time start) => Change(data => data.RewardTime = start);

    /// <summary>
    /// Ending the cooldown also spends the points, in one save, so a finished cooldown cannot leave
    /// a full set behind to be cashed in again.
    /// </summary>
    public void ResetRewardTime() => Change(data => (data.RewardTime, data.ActivePointsCount) = (new Time(), 0));

    /// <summary>
    /// Changes belong here: editing the result of GetData directly would skip the Save.
    /// </summary>
    private void Change(Action<CCTVData> change)
    {
        var record = dataStorageService.CreateDataWrapper<CCTVData>(this, config.Key);
        change(record.Value);
        record.Save();
    }
}
