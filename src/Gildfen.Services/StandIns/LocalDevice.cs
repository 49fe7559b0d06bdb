using System.Runtime.InteropServices;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Devices;
using Gildfen.Modules.Saving;

namespace Gildfen.Services.StandIns;

/// <summary>Says what kind of machine this is, and nothing by which it or its user could be known.</summary>
public sealed class LocalDevice(IPreferences preferences, ILog log) : IDevice
{
    private const string AdvertisingIdKey = "AdvertisingId";

    // Read at once, so that a damaged one is found before the start counts as good.
    private string? _id =
        new JsonDataSaver(preferences, log).LoadText(AdvertisingIdKey, static text => Guid.TryParse(text, out _), "An advertising id is a GUID.");

    public string ApplicationId => "gildfen.desktop";

    private static string SystemName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string GetBuildField(string name) => name switch
    {
        "BOARD" => RuntimeInformation.OSArchitecture.ToString(),
        "PRODUCT" or "BRAND" => SystemName,
        "DEVICE" => "desktop",
        "MANUFACTURER" => "unknown",
        "MODEL" => $"{SystemName} {RuntimeInformation.OSArchitecture}",
        _ => throw new KeyNotFoundException($"There is no build field '{name}'."),
    };

    public string GetAdvertisingId()
    {
        if (_id is null)
            preferences.SetString(AdvertisingIdKey, _id = Guid.NewGuid().ToString());
        return _id;
    }
}
