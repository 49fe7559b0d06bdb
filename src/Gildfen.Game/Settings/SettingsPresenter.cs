/*
 * Runs the settings panel, which the gear button opens and closes, and the two switches for sound
 * and music. A switch's controller reads its state through a function, has the button struck
 * through while that is false, and reports the opposite state on a click. The local function
 * Switch stores the reported state in the global parameter and redraws both buttons, because the
 * look of the music button depends on the sound as well.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Settings;

public sealed class SettingsPresenter : IInitializable
{
    private readonly SettingsView _settingsView;
    private bool _isOpen;

    public SettingsPresenter(SettingsView settingsView, GlobalParameters globalParameters)
    {
        _settingsView = settingsView;
        settingsView.AddOnClickButtonSettingsListener(OnClickSettings);

        var sound = globalParameters.GetParameter<EnableSoundGlobalParameter>();
        var music = globalParameters.GetParameter<EnableMusicGlobalParameter>();
        var soundButton = new DisableButtonController(settingsView.ButtonSound, sound.GetValue);
        // Music shows as on while both parameters are true. Switching the sound off leaves the
        // stored music setting alone, so it shows again when the sound returns.
        var musicButton = new DisableButtonController(settingsView.ButtonMusic, () => sound.GetValue() && music.GetValue());
        soundButton.OnChangeActive += isOn => Switch(sound, isOn);
        musicButton.OnChangeActive += isOn => Switch(music, isOn);

        void Switch(GlobalParameter<bool> parameter, bool isOn)
        {
            parameter.SetValue(isOn);
            soundButton.Update();
            musicButton.Update();
        }
    }

    /// <summary>
    /// Puts the flag and the view into the same closed state before the first click.
    /// </summary>
    public void Initialize() => Close();

    public void OnClickSettings()
    {
        if (_isOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        _isOpen = true;
        _settingsView.OpenSettings();
    }

    public void Close()
    {
        _isOpen = false;
        _settingsView.CloseSettings();
    }

    private sealed class DisableButtonController
    {
        private readonly DisableSettingButton _button;

        public DisableButtonController(DisableSettingButton button, Func<bool> isActive)
        {
            _button = button;
            IsActive = isActive;
            Update();
            button.Button.AddOnClickListener(OnClick);
        }

        /// <summary>With the state that the player asks for.</summary>
        public event Action<bool>? OnChangeActive;

        public Func<bool> IsActive { get; }

        public void OnClick()
        {
            OnChangeActive?.Invoke(!IsActive());
            // Reads the state again after the listeners have run, since they may have changed it.
            Update();
        }

        public void Update() => _button.SetEnable(IsActive());
    }
}
