using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;

namespace Gildfen.Engine;

/// <summary>What the program that runs the engine must supply.</summary>
public sealed record EngineHost(ILog Log, IPreferences Preferences, TimeProvider DeviceClock, int Seed)
{
    public IHttp Http { get; init; } = new OfflineHttp();

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>Binds the host's side of the outside services, for every scene to resolve.</summary>
    public Action<Container>? BindServices { get; init; }
}
