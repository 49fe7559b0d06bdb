/*
 * Sends reports as GET requests whose data is all in the query string. StartWithMediation leads to
 * Start, now or when the mediation SDK is ready, and Start sends the device report and subscribes
 * to paid revenue. Both reports build their url with Address and pass it to Send.
 */
using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Ads.Mediation;
using Gildfen.Modules.Devices;

namespace Gildfen.Game.Ads;

/// <summary>Tells the reporting endpoint of this device, once, and of the revenue of every rewarded ad.</summary>
public sealed class AdReports(string url, IMediationSdk sdk, IDevice device, IHttp http, ILog log)
{
    public void StartWithMediation()
    {
        log.Info(sdk.IsInitialized ? "MediationSdk IsInitialized" : "MediationSdk Is not Initialized");
        // If the SDK is ready already there is no need to wait for its event, so Start runs at
        // once.
        if (sdk.IsInitialized)
            Start();
        else
            sdk.Initialized += Start;
    }

    private void Start()
    {
        log.Info("MediationSdk has been initialized");
        // An empty url ends it here, before the device is read or the revenue event is subscribed
        // to.
        if (url.Length == 0)
            return;
        ReportDevice();
        sdk.Rewarded.RevenuePaid += (_, ad) => ReportRevenue(ad);
    }

    private void ReportDevice()
    {
        try
        {
            var build = new AndroidVersion(device);
            var address = Address(
                "/device.php",
                ("board", build.BOARD),
                ("product", build.PRODUCT),
                ("device", build.DEVICE),
                ("manufacturer", build.MANUFACTURER),
                ("brand", build.BRAND),
                ("model", build.MODEL));
            log.Error($"Send device: {address}");
            Send(address);
        }
        catch (Exception)
        {
            log.Error("Cant read android.os.Build");
        }
    }

    private void ReportRevenue(AdInfo ad)
    {
        // Without an advertising id the revenue of this ad is not reported.
        if (device.GetAdvertisingId() is not { } advertisingId)
            return;
        log.Info($"AAID: {advertisingId}");
        // The invariant culture keeps the decimal point, so 0.0125 does not become 0,0125 under a
        // locale that writes a comma.
        var address = Address(
            "/rt-revenue-api/",
            ("bundle", device.ApplicationId),
            ("revenue", ad.Revenue.ToString(CultureInfo.InvariantCulture)),
            ("country", sdk.CountryCode),
            ("network", ad.NetworkName),
            ("precision", ad.RevenuePrecision),
            ("idfa", advertisingId),
            ("format", ad.AdFormat));
        log.Info($"MediationEvent: {address}");
        Send(address);
    }

    /// <summary>
    /// Only the values are escaped: ("model", "A&amp;B") becomes model=A%26B. Names must therefore
    /// be plain query names already.
    /// </summary>
    private string Address(string path, params (string Name, string Value)[] query) =>
        $"{url}{path}?{string.Join('&', query.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}"))}";

    /// <summary>
    /// Callers go on without waiting for the answer, and a null answer is not logged.
    /// </summary>
    private async void Send(string address)
    {
        if (await http.GetAsync(address) is { } answer)
            log.Info($"Response = {answer}");
    }
}
