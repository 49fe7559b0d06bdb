using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

/// <summary>The revenue track, whose place also takes the machine's price or its lock.</summary>
public sealed class UpgradeWithProgressLayout : UpgradeBaseLayout
{
    public required Slider LevelSlider { get; init; }
    public required GameObject ProgressContainer { get; init; }
    public required Label MinLevelText { get; init; }
    public required Label MaxLevelText { get; init; }
    public required Label MultiplierText { get; init; }

    /// <summary>The level the track stands at, beside the bar that shows it among all levels.</summary>
    public required Label LevelText { get; init; }

    public required GameObject LevelContainer { get; init; }
    public required ButtonWithResource BuyButton { get; init; }
    public required LockView LockView { get; init; }

    public void SetMinLevel(int level) => (MinLevelText.Text, LevelSlider.MinValue) = ($"lvl. {level}", level);

    public void SetMaxLevel(int level) => (MaxLevelText.Text, LevelSlider.MaxValue) = ($"lvl. {level}", level);

    public void SetMultiplier(double multiplier) => MultiplierText.Text = "x" + multiplier.FormatBigNum(1);
}

public sealed class LockView : Layout
{
    public required Label Text { get; init; }
}
