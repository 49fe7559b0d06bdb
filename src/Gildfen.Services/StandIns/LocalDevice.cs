using System.Runtime.InteropServices;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Devices;

namespace Gildfen.Services.StandIns;

/// <summary>Says what kind of machine this is, and nothing by which it or its user could be known.</summary>
public sealed class LocalDevice(IPreferences preferences) : IDevice
{
    private const string AdvertisingIdKey = "AdvertisingId";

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
        if (!Guid.TryParse(preferences.GetString(AdvertisingIdKey), out var id))
            preferences.SetString(AdvertisingIdKey, (id = Guid.NewGuid()).ToString());
        return id.ToString();
    }
}
