/*
 * Shows the lawn's offers as text, pictures and button states, without deciding anything about
 * them. FieldsPresenter fills an IncomeInfo for each purchase and calls the panels' setters, which
 * write their labels and leave the button and the bonus to ShowOffer. Whether a button can be
 * pressed is set apart from that, because it changes with the player's cash as well.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Lawn.Window;

/// <param name="MaxLevelValue">The most mowers there can be.</param>
/// <param name="Bonus">What the purchase adds.</param>
public readonly record struct IncomeInfo(double Current, double MaxLevelValue, double Bonus, double NewCost, bool MaxLevel);

/// <summary>A panel with an upgrade to buy.</summary>
public abstract class PurchaseLayout : Layout
{
    public required ButtonWithResource UpgradeButton { get; init; }

    /// <summary>Holds what the upgrade adds, with its plus sign and its icon.</summary>
    public required GameObject BonusResource { get; init; }

    public void SetInteractableUpgrade(bool interactable) => UpgradeButton.SetInteractable(interactable);

    /// <summary>
    /// At the maximum level there is no next price, so the bonus is hidden and NewCost is left
    /// unread. Each caller names the object that holds its own bonus.
    /// </summary>
    protected static void ShowOffer(IncomeInfo info, ButtonWithResource button, GameObject bonus)
    {
        bonus.SetActive(!info.MaxLevel);
        if (info.MaxLevel)
            button.SetMaxMode();
        else
            button.SetResourceValue(info.NewCost);
    }
}

/// <summary>A panel whose upgrade raises what a row pays.</summary>
public abstract class IncomeLayout : PurchaseLayout
{
    public required Label UpgradeCurrnetIncome { get; init; }

    public required Label UpgradeBonusIncome { get; init; }

    public void SetIncome(IncomeInfo info)
    {
        UpgradeCurrnetIncome.Text = info.Current.FormatBigNum();
        UpgradeBonusIncome.Text = info.Bonus.FormatBigNum();
        ShowOffer(info, UpgradeButton, BonusResource);
    }
}

public sealed class SprinklerLayout : IncomeLayout;

public sealed class LawnmowerLayout : IncomeLayout
{
    public required ButtonWithResource HireButton { get; init; }

    public required Label CurrentQuantity { get; init; }

    public required Label BonusQuantity { get; init; }

    public required Label UpgradeCurrnetSpeed { get; init; }

    public required Label UpgradeBonusSpeed { get; init; }

    public void SetInteractableHire(bool interactable) => HireButton.SetInteractable(interactable);

    public void SetQuantity(IncomeInfo info)
    {
        // Three mowers out of at most eight read as 3/8.
        CurrentQuantity.Text = $"{info.Current}/{info.MaxLevelValue}";
        ShowOffer(info, HireButton, BonusQuantity.GameObject);
    }

    /// <summary>
    /// Current is the seconds that a row takes, hence the unit. It writes to the same UpgradeButton
    /// as SetIncome, so the later of the two calls decides what that shows.
    /// </summary>
    public void SetSpeed(IncomeInfo info)
    {
        UpgradeCurrnetSpeed.Text = $"{info.Current.FormatBigNum(1)}s";
        UpgradeBonusSpeed.Text = info.Bonus.FormatBigNum();
        ShowOffer(info, UpgradeButton, UpgradeBonusSpeed.GameObject);
    }
}

public sealed class BushesLayout : PurchaseLayout
{
    public required Image FieldsImage { get; init; }

    /// <summary>One for each number of open fields.</summary>
    public required IReadOnlyList<Sprite> FieldsSprites { get; init; }

    public required Label BushesCounter { get; init; }

    public required Label BushesOpened { get; init; }

    public required Label BushesBonus { get; init; }

    public void SetOpenedFields(IncomeInfo info)
    {
        // Sprites start at one open field: 3 fields take index 2. With none open yet, -1 is raised
        // to 0, so the first sprite shows. The list needs an entry for every number of fields that
        // can be open.
        FieldsImage.Sprite = FieldsSprites[Math.Max((int)info.Current - 1, 0)];
        BushesBonus.Text = $"+{info.Bonus}";
        ShowOffer(info, UpgradeButton, BonusResource);
    }

    /// <summary>
    /// The leading slash makes this the second half of the count that SetBushesReady writes: were
    /// BushesPerField 10, two fields would give /20.
    /// </summary>
    public void SetBushesOpened(int fields) => BushesOpened.Text = $"/{fields * FieldsModel.BushesPerField}";

    public void SetBushesReady(int count) => BushesCounter.Text = $"{count}";
}
