/*
 * On waking, starts the social service or, if it already runs, only activates the app; after a
 * start, its callback activates the app or logs a warning.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Social;

/// <summary>Starts the social service, and stops game time while that covers the game.</summary>
public sealed class SocialInit : Component
{
    private ISocialSdk _sdk = null!;

    [Inject]
    public void Construct(ISocialSdk sdk) => _sdk = sdk;

    protected override void Awake()
    {
        var time = Engine.Time;
        if (_sdk.IsInitialized)
            _sdk.ActivateApp();
        else
            _sdk.Start(OnInitialized, isGameShown => time.TimeScale = isGameShown ? 1 : 0);
    }

    private void OnInitialized()
    {
        // Being called is no proof of success, so the flag is read again here.
        if (_sdk.IsInitialized)
            _sdk.ActivateApp();
        else
            Engine.Log.Warning("The social service failed to start.");
    }
}
