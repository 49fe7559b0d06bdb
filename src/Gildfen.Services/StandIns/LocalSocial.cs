/*
 * Reports itself initialized through a routine one frame after Start, counts activations, and
 * passes on hide or show signals to the handler given to Start.
 */
using Gildfen.Engine.Timing;
using Gildfen.Modules.Social;

namespace Gildfen.Services.StandIns;

public sealed class LocalSocial(Routines routines) : ISocialSdk
{
    private Action<bool>? _onHideGame;

    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Start(Action onInitialized, Action<bool> onHideGame)
    {
        _onHideGame = onHideGame;
        routines.Later(() =>
        {
            // Set before the callback, so that code run by it already sees the service as
            // initialized.
            IsInitialized = true;
            onInitialized();
        });
    }

    public void ActivateApp() => Activations++;

    /// <summary>As if a dialog of the service covered the game, or went away.</summary>
    public void SetGameShown(bool isShown) => _onHideGame?.Invoke(isShown);
}
