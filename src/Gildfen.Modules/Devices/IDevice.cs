namespace Gildfen.Modules.Devices;

/// <summary>The machine that the game runs on, as the host describes it.</summary>
public interface IDevice
{
    string ApplicationId { get; }

    string GetBuildField(string name);

    /// <summary>Null when it cannot be read.</summary>
    string? GetAdvertisingId();
}

/// <summary>The build fields that the reporting endpoint asks for.</summary>
public sealed class AndroidVersion(IDevice device)
{
    public string BOARD => device.GetBuildField(nameof(BOARD));
    public string PRODUCT => device.GetBuildField(nameof(PRODUCT));
    public string DEVICE => device.GetBuildField(nameof(DEVICE));
    public string MANUFACTURER => device.GetBuildField(nameof(MANUFACTURER));
    public string BRAND => device.GetBuildField(nameof(BRAND));
    public string MODEL => device.GetBuildField(nameof(MODEL));
}
