using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Audio;

/// <summary>Plays a loop and single sounds. It is silent while it is disabled or its object is switched off.</summary>
public sealed class AudioSource : Component
{
    private bool _isPlaying;

    /// <summary>What <see cref="Play"/> plays, round and round.</summary>
    public AudioClip? Loop { get; init; }

    /// <summary>Starts the loop, or goes on from where it was paused.</summary>
    public void Play() => SetPlaying(true);

    public void Pause() => SetPlaying(false);

    /// <summary>Plays the clip over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsLive)
            Engine.Audio.PlayOnce(clip);
    }

    protected override void OnEnable() => TellOutput();

    protected override void OnDisable() => TellOutput();

    private void SetPlaying(bool isPlaying)
    {
        _isPlaying = isPlaying;
        if (IsLive)
            TellOutput();
    }

    private void TellOutput()
    {
        if (Loop is not null)
            Engine.Audio.SetLooping(Loop, _isPlaying && IsLive);
    }
}
