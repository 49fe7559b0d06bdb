/*
 * Links four sliders to four camera settings. Initialize makes a line presenter for each, which
 * shows the current setting and then listens to its slider. The sliders work in fractions from 0
 * to 1 while the config holds real values, so a line converts both ways with its own range.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Cameras;

namespace Gildfen.Game.Settings;

/// <summary>Tunes the camera for the rest of the run. Nothing here is saved.</summary>
public sealed class SettingsPagePresenter(SettingsPageView view, CameraConfig config) : IInitializable
{
    public void Initialize()
    {
        // The result needs no field, because the slider's event holds the handler and so keeps the
        // line presenter alive.
        _ = new SettingsLinePresenter(
            view.LineFollowSmooth, "Follow Smooth", () => config.FollowSmooth, config.SetFollowSmooth, (0, 0.999f));
        _ = new SettingsLinePresenter(view.LineDamping, "Damping", () => config.Damping, config.SetDamping, (0, 3));
        _ = new SettingsLinePresenter(view.LineAccelerationMultiply, "Acceleration Multiply",
            () => config.AccelerationMultiply, config.SetAccelerationMultiply, (0, 30));
        _ = new SettingsLinePresenter(view.LineTimeAccelerationMultiply, "Time Acceleration Multiply",
            () => config.TimeAccelerationMultiply, config.SetTimeAccelerationMultiply, (0, 30));
    }

    private sealed class SettingsLinePresenter
    {
        private readonly SettingsLine _view;
        private readonly Func<float> _getter;
        private readonly Action<float> _setter;
        private readonly (float Min, float Max) _minMax;

        public SettingsLinePresenter(SettingsLine view, string name, Func<float> getter, Action<float> setter, (float, float) minMax)
        {
            (_view, _getter, _setter, _minMax) = (view, getter, setter, minMax);
            view.SetParameterName(name);
            view.SetValue(getter());
            view.SetProgress(GetPercentByParams());
            // Listening starts after the first SetProgress, so filling in the slider does not
            // write to the config.
            view.SetListener(UpdateValueByPercent);
        }

        private float Range => _minMax.Max - _minMax.Min;

        /// <summary>
        /// With a range of 0 to 3, a damping of 1.5 gives 0.5. An empty range gives 0 instead of a
        /// division by zero.
        /// </summary>
        public float GetPercentByParams() => Range == 0 ? 0 : Math.Clamp((_getter() - _minMax.Min) / Range, 0, 1);

        public void UpdateValueByPercent(float percent)
        {
            _setter(_minMax.Min + Math.Clamp(percent, 0, 1) * Range);
            // Reads the value back, so the label shows what the config holds after the setter.
            _view.SetValue(_getter());
        }
    }
}
