/*
 * Sums one-off sounds and fading loops into the stereo buffer that the audio device asks for.
 * PlayOnce and SetLooping run on the game's thread and alone use the two dictionaries; Fill runs
 * on the device's and alone uses the list of sounding voices. New voices cross over through the
 * concurrent queue, and after that a loop is steered only by its volatile flag.
 */
using System.Collections.Concurrent;
using Gildfen.Engine.Audio;
using Gildfen.Engine.Seams;

namespace Gildfen.Desktop.Audio;

/// <summary>Takes requests on the game's thread and sums the sounds on the device's.</summary>
/// <param name="render">Starts making a clip's samples. The clip is heard once they are there.</param>
public sealed class Mixer(Func<AudioClip, Task<Vector2[]>> render) : IAudioOutput
{
    // A loop that stopped or went on at full volume would pop.
    private const float FadePerSample = 1 / (0.25f * AudioClip.SampleRate);
    private const int MostWaiting = 8;

    private readonly Dictionary<AudioClip, Task<Vector2[]>> _samples = [];
    /// <summary>
    /// A loop's voice stays here once made, so starting it again flips its flag and queues no
    /// second copy.
    /// </summary>
    private readonly Dictionary<AudioClip, Voice> _loops = [];
    private readonly ConcurrentQueue<Voice> _starting = [];
    private readonly List<Voice> _voices = [];

    public void PlayOnce(AudioClip clip)
    {
        // Without a device nothing empties the queue.
        if (_starting.Count < MostWaiting)
            _starting.Enqueue(new Voice(SamplesOf(clip), isLoop: false));
    }

    public void SetLooping(AudioClip clip, bool isPlaying)
    {
        if (_loops.TryGetValue(clip, out var voice))
            voice.IsPlaying = isPlaying;
        else if (isPlaying)
            _starting.Enqueue(_loops[clip] = new Voice(SamplesOf(clip), isLoop: true));
    }

    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        while (_starting.TryDequeue(out var voice))
            _voices.Add(voice);
        // Backwards, so that a removal does not shift a voice still to be visited.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(output))
                _voices.RemoveAt(i);
        }
        // Two voices at 0.7 add up to 1.4, which is cut to 1.
        foreach (ref var sample in output)
            sample = Vector2.Clamp(sample, -Vector2.One, Vector2.One);
    }

    private Task<Vector2[]> SamplesOf(AudioClip clip) => _samples.TryGetValue(clip, out var known) ? known : _samples[clip] = render(clip);

    private sealed class Voice(Task<Vector2[]> rendering, bool isLoop)
    {
        public volatile bool IsPlaying = true;
        private float _volume = isLoop ? 0 : 1;
        private int _position;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<Vector2> output)
        {
            // A voice still rendering is kept and adds nothing; one whose rendering failed is
            // dropped.
            if (!rendering.IsCompletedSuccessfully)
                return !rendering.IsCompleted;
            var samples = rendering.Result;
            var fade = IsPlaying ? FadePerSample : -FadePerSample;
            foreach (ref var sample in output)
            {
                _volume = Math.Clamp(_volume + fade, 0, 1);
                // Reached only by a loop that has faded out. It keeps its place in the list and
                // its position, and resumes from there.
                if (_volume == 0)
                    break;
                sample += samples[_position] * _volume;
                _position = (_position + 1) % samples.Length;
                if (_position == 0 && !isLoop)
                    return false;
            }
            return true;
        }
    }
}
