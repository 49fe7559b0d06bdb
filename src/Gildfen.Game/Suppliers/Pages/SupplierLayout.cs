/*
 * Shows what it is told and holds no supplier: the order's size and price, the countdown, and
 * whether the controls can be used. The only state it keeps is the last whole second shown, which
 * spares the label needless updates.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Suppliers.Pages;

/// <summary>One supplier's row.</summary>
public sealed class SupplierLayout : Layout
{
    /// <summary>
    /// NaN equals no number, so the first SetTime always writes the text.
    /// </summary>
    private double _secondsShown = double.NaN;

    public required Slider Slider { get; init; }
    public required Label ResourceNum { get; init; }
    public required Label ResourceCost { get; init; }
    public required Image Image { get; init; }
    public required Label ResourceName { get; init; }
    public required ProgressBarView TimeProgress { get; init; }

    /// <summary>Covers the countdown while there is nothing to deliver.</summary>
    public required GameObject NoOrder { get; init; }

    public required GameObject SliderContainer { get; init; }

    /// <summary>Stands in for the controls while the supplier is not available.</summary>
    public required GameObject TextContainer { get; init; }

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0.
    /// </summary>
    public void SetSlider(int current, int max) => Slider.Value = (float)current / max;

    public void SetOrder(int size, double price)
    {
        ResourceNum.Text = $"x{size}";
        NoOrder.SetActive(size == 0);
        ResourceCost.Text = price.FormatBigNum(1);
    }

    public void SetTime(double left, double passed)
    {
        // The full time is the sum of both parts: 20 seconds left and 40 passed give 40 of 60. The
        // bar moves at every call, the text below only when the whole second changes, so 12.7 and
        // then 12.2 write it once.
        TimeProgress.SetProgress(left + passed, passed);
        var seconds = Math.Floor(left);
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        TimeProgress.ProgressText?.Text.Text = seconds.FormatSeconds();
    }

    public void SetAvailable(bool isAvailable)
    {
        SliderContainer.SetActive(isAvailable);
        TimeProgress.SetActive(isAvailable);
        ResourceNum.GameObject.SetActive(isAvailable);
        TextContainer.SetActive(!isAvailable);
    }
}
