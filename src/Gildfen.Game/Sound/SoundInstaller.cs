/*
 * Binds the two audio sources, the sound config and the two sound services.
 */
using Gildfen.Engine.Audio;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Sound;

public sealed class SoundInstaller : Component, IInstaller
{
    public const string SfxSourceId = "SfxSource";
    public const string MusicSourceId = "MusicSource";

    public required AudioSource SfxSource { get; init; }
    public required AudioSource MusicSource { get; init; }
    public required SoundConfig Config { get; init; }

    public void InstallBindings(Container container)
    {
        // Both sources have the same type, so the services tell them apart by these ids.
        container.BindInstance(SfxSource).WithId(SfxSourceId);
        container.BindInstance(MusicSource).WithId(MusicSourceId);
        container.BindInstance(Config);
        // The services subscribe in their constructors, so they must be created without waiting
        // for a request.
        container.Bind<UISoundService>().Eager();
        container.Bind<MusicSoundService>().Eager();
    }
}
