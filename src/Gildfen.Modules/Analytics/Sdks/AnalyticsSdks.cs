namespace Gildfen.Modules.Analytics.Sdks;

/// <summary>The five analytics services, as the host supplies them.</summary>
public sealed record AnalyticsSdks(
    IGeneralSdk General, IGameSdk Game, IAttributionASdk AttributionA, IProductSdk Product, IAttributionBSdk AttributionB);
