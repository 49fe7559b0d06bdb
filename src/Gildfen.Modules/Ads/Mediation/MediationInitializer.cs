/*
 * Starts the mediation SDK with the configured key and passes its Initialized event on as
 * OnMediationInitialized.
 */
namespace Gildfen.Modules.Ads.Mediation;

public sealed class MediationInitializer(AdsConfig config, IMediationSdk sdk) : IMediationNetworkInitializer
{
    public event Action? OnMediationInitialized;

    public bool IsInitialized { get; private set; }
    public bool IsDebugMode => config.Mode == ExecutionMode.Debug;

    public void Initialize()
    {
        sdk.SetSdkKey(config.MediationSettings.MediationSdkKey);
        sdk.SetUserId("USER_ID");
        sdk.Initialize();
        sdk.Initialized += OnSdkInitialized;
    }

    private void OnSdkInitialized()
    {
        // Set before the event is raised, so that its handlers already find IsInitialized true.
        IsInitialized = true;
        OnMediationInitialized?.Invoke();
        if (IsDebugMode)
            sdk.ShowMediationDebugger();
    }
}
