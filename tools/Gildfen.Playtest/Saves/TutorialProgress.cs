using Gildfen.Engine.Seams;
using Gildfen.Game.Parameters;
using Gildfen.Game.Tutorial.Scenarios;

namespace Gildfen.Playtest.Saves;

/// <summary>How far a save has come in the tutorial.</summary>
public static class TutorialProgress
{
    /// <summary>The scenario that ends with the boss's goodbye.</summary>
    public const string Goodbye = "UpgradeDecor";

    public static readonly IReadOnlyList<string> Scenarios =
    [
        "WelcomeGirl", "BossCar", "WelcomeBoss", "BuyField", "LockCameraToField", "BuyFirstWorkshop", "BuyPrinting", "UpgradePrinting",
        "LockCameraToPrint", "BuySecondWorkshop", "BuyCut", "LockCameraToCut", "LockCameraToFinalWarehouseTransportation", "ZavodName",
        "ClaimFirstOrder", "FtueCrushCut", "UpgradeChanceDefect", Goodbye,
        "CardsTeaser", "BossCardsRoom", "SupplierTeaser", "DocsTeaser", "LastTeaser",
    ];

    public static bool HasDone(this IPreferences save, string scenario) => save.HasKey(ScenarioBlockBase.KeyPrefix + scenario);

    /// <summary>
    /// Marks the scenarios done up to and including <paramref name="last"/>, and switches on the HUD, breakdowns and cops.
    /// </summary>
    public static PreparedSave PastScenario(this PreparedSave save, string last)
    {
        foreach (var scenario in Scenarios.TakeWhile(each => each != last).Append(last))
            save.Edit<ScenarioData>(ScenarioBlockBase.KeyPrefix + scenario, record => record.CanBeSkipped = true);
        return save.With(new ShowMainUiParameter(true), new CanDefectGlobalParameter(true), new CanGenerateCopsGlobalParameter(true));
    }
}
