/*
 * Shows one tunable number as a name, a slider and a rounded value, and passes slider moves to a
 * listener.
 */
using System.Globalization;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Settings;

public sealed class SettingsLine : Layout
{
    public required Label Text { get; init; }
    public required Slider Slider { get; init; }
    public required Label Value { get; init; }

    public void SetParameterName(string name) => Text.Text = name;

    /// <summary>
    /// Rounds to three decimals, so 0.12345 shows as 0.123, and takes the decimal separator from
    /// the current culture.
    /// </summary>
    public void SetValue(float value) => Value.Text = Math.Round(value, 3, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);

    public void SetProgress(float percent) => Slider.Value = percent;

    public void SetListener(Action<float> callback) => Slider.ValueChanged += callback;
}
