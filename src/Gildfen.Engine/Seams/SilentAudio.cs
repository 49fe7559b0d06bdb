/*
 * Counts one-off sounds and tracks which loops are switched on, so that what would be heard can be
 * checked without playing it.
 */
using Gildfen.Engine.Audio;

namespace Gildfen.Engine.Seams;

/// <summary>Plays nothing, and knows what would be heard.</summary>
public sealed class SilentAudio : IAudioOutput
{
    /// <summary>
    /// As a set, it needs only one stop for a clip that was started twice.
    /// </summary>
    private readonly HashSet<AudioClip> _loops = [];

    public bool IsLoopPlaying => _loops.Count > 0;

    public int SoundsPlayed { get; private set; }

    public void PlayOnce(AudioClip clip) => SoundsPlayed++;

    public void SetLooping(AudioClip clip, bool isPlaying)
    {
        if (isPlaying)
            _loops.Add(clip);
        else
            _loops.Remove(clip);
    }
}
