/*
 * Plays the configured clip whenever the raycaster reports a UI click. The switch is applied to
 * the audio source, which is enabled or disabled as the sound parameter changes. The constructor
 * applies the stored value before it listens for clicks.
 */
using Gildfen.Engine.Audio;
using Gildfen.Engine.Injection;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Sound;

/// <summary>Clicks at every tap on the UI while the sound is switched on.</summary>
public sealed class UISoundService
{
    private readonly AudioSource _source;
    private readonly SoundConfig _config;
    private readonly EnableSoundGlobalParameter _enableSoundGlobalParameter;

    public UISoundService(
        [Id(SoundInstaller.SfxSourceId)] AudioSource source, SoundConfig config, Raycaster raycaster, GlobalParameters parameters)
    {
        _source = source;
        _config = config;
        _enableSoundGlobalParameter = parameters.GetParameter<EnableSoundGlobalParameter>();
        _enableSoundGlobalParameter.Updated += Update;
        Update();
        raycaster.OnUiClick += UiClick;
    }

    /// <summary>
    /// Does not check the switch itself, but relies on the source's Enabled flag.
    /// </summary>
    public void UiClick() => _source.PlayOnce(_config.UIClick);

    private void Update() => _source.Enabled = _enableSoundGlobalParameter.GetValue();
}
