using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Clock;

public sealed class ClockConfig : ConfigAsset
{
    public const string Path = "Configs/ClockConfig";

    /// <summary>Scheme and host of the UTC clock service. While it is empty, nothing is asked and the device's time is used.</summary>
    public string ServiceAddress { get; init; } = "";

    public override void Validate(ConfigCheck check) => check.Require(
        ServiceAddress.Length == 0
        || (Uri.TryCreate(ServiceAddress, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"),
        "serviceAddress",
        "must be empty or an HTTP address");
}
