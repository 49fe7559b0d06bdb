/*
 * Registers the click clip in the asset library and builds the sound object, whose effects source
 * and looping music source are added first and then handed to the SoundInstaller.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Audio;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Sound;

namespace Gildfen.Content.Sounds;

internal static class SoundSetup
{
    public static void AddClips(AssetLibrary library) => library.Add("Sounds/Click", Clips.Click);

    public static GameObject Build(AssetLibrary assets)
    {
        var sound = new GameObject("Sound");
        return sound.With(new SoundInstaller
        {
            SfxSource = sound.Add(new AudioSource()),
            MusicSource = sound.Add(new AudioSource { Loop = Clips.Music }),
            Config = assets.Get<SoundConfig>("Configs/SoundConfig"),
        });
    }
}
