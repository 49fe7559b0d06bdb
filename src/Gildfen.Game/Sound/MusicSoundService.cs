/*
 * A change of either parameter leads to the same Update, which reads both values again. It then
 * plays or pauses the source. The constructor also calls it once, so the source matches the stored
 * settings from the start.
 */
using Gildfen.Engine.Audio;
using Gildfen.Engine.Injection;
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Sound;

/// <summary>Plays the music while both the music and the sound are switched on.</summary>
public sealed class MusicSoundService
{
    private readonly AudioSource _source;
    private readonly EnableMusicGlobalParameter _enableMusicGlobalParameter;
    private readonly EnableSoundGlobalParameter _enableSoundGlobalParameter;

    public MusicSoundService([Id(SoundInstaller.MusicSourceId)] AudioSource source, GlobalParameters parameters)
    {
        _source = source;
        _enableMusicGlobalParameter = parameters.GetParameter<EnableMusicGlobalParameter>();
        _enableSoundGlobalParameter = parameters.GetParameter<EnableSoundGlobalParameter>();
        Update();
        _enableMusicGlobalParameter.Updated += Update;
        _enableSoundGlobalParameter.Updated += Update;
    }

    private void Update()
    {
        // The music is paused, not stopped, so it can go on from where it was.
        if (_enableMusicGlobalParameter.GetValue() && _enableSoundGlobalParameter.GetValue())
            _source.Play();
        else
            _source.Pause();
    }
}
