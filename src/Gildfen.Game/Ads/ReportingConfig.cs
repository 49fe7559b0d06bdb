/*
 * Holds the address that reports go to and checks its form.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Game.Ads;

public sealed class ReportingConfig : ConfigAsset
{
    public const string Path = "Configs/ReportingConfig";

    /// <summary>The endpoint of the device and revenue reports. Empty for none.</summary>
    public string Url { get; init; } = "";

    /// <summary>
    /// The report paths begin with a slash, so one at the end of the address would be doubled.
    /// </summary>
    public override void Validate(ConfigCheck check) => check.Require(
        Url.Length == 0
        || (Uri.TryCreate(Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && !Url.EndsWith('/')),
        "url",
        "must be empty, or a web address without a slash at its end");
}
