using Gildfen.Engine.Audio;

namespace Gildfen.Engine.Seams;

/// <summary>Where sound goes. No call may hold up the frame.</summary>
public interface IAudioOutput
{
    void PlayOnce(AudioClip clip);

    /// <summary>Plays or pauses a loop, which keeps its place.</summary>
    void SetLooping(AudioClip clip, bool isPlaying);
}
