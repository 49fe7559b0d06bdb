using Gildfen.Engine.Assets;

namespace Gildfen.Modules.RemoteConfigs;

/// <summary>What a host without a remote-configuration server answers in its place.</summary>
public sealed class RemoteValuesConfig : ConfigAsset
{
    public const string Path = "Configs/RemoteValuesConfig";

    public required FallbackConfig Remote { get; init; }
}
