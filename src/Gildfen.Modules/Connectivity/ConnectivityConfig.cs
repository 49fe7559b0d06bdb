using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Connectivity;

public sealed class ConnectivityConfig : ConfigAsset
{
    /// <summary>Web addresses whose hosts are pinged. With none, the connection never counts as stable.</summary>
    public string[] Uris { get; init; } = [];

    public override void Validate(ConfigCheck check)
    {
        foreach (var uri in Uris)
            check.Require(
                Uri.TryCreate(uri, UriKind.Absolute, out var address) && address.Host.Length > 0, "uris", $"'{uri}' is no web address");
    }
}
