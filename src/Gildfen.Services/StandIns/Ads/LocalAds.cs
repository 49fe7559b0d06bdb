/*
 * Plays the part of an ad network's loading: Load notes the unit in LoadedUnits, which the
 * subclasses use, and raises Loaded or LoadFailed. The callbacks go through Mediation.Later, so
 * subclasses only choose when to report revenue, clicks and hiding.
 */
using Gildfen.Modules.Ads.Mediation;

namespace Gildfen.Services.StandIns.Ads;

/// <summary>What the three kinds of ad share: loading, and raising their callbacks on a later frame.</summary>
internal abstract class LocalAds(LocalMediation mediation, string format) : IAdCallbacks
{
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;

    protected LocalMediation Mediation { get; } = mediation;
    protected HashSet<string> LoadedUnits { get; } = [];

    public void Load(string unitId) => Mediation.Later(() =>
    {
        // Tested when the deferred call runs and not when Load is called, so an initialization
        // completed in between still counts.
        if (Mediation.FailsLoads || !Mediation.IsInitialized)
        {
            LoadFailed?.Invoke(unitId, new AdErrorInfo("No ad could be loaded."));
            return;
        }

        LoadedUnits.Add(unitId);
        Loaded?.Invoke(unitId, InfoOf(unitId));
    });

    protected AdInfo InfoOf(string unitId) => new(unitId, format, "House") { Revenue = Mediation.Revenue, RevenuePrecision = "exact" };

    /// <summary>
    /// InfoOf runs inside the deferred call, so the event carries the revenue set at that moment.
    /// </summary>
    protected void ReportRevenue(string unitId) => Mediation.Later(() => RevenuePaid?.Invoke(unitId, InfoOf(unitId)));

    protected void ReportClick(string unitId) => Mediation.Later(() => Clicked?.Invoke(unitId, InfoOf(unitId)));

    protected void ReportHidden(string unitId) => Mediation.Later(() => Hidden?.Invoke(unitId, InfoOf(unitId)));
}
