using Gildfen.Modules.Ads.Mediation;

namespace Gildfen.Services.StandIns.Ads;

/// <summary>There are no house ads in banner shape: a banner loads, and collapses as soon as it is shown.</summary>
internal sealed class LocalBanners(LocalMediation mediation) : LocalAds(mediation, "BANNER"), IBannerAds
{
    public void Create(string unitId, BannerPosition position) => LoadedUnits.Remove(unitId);

    public void SetExtraParameter(string unitId, string name, string value)
    {
    }

    public void StartAutoRefresh(string unitId) => Load(unitId);

    public void Show(string unitId) => ReportHidden(unitId);
}
