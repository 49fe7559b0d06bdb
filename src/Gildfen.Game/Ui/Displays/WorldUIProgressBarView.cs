/*
 * Connects a bar to the player's wallet: the installer binds the view, and the service's
 * constructor starts it.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;

namespace Gildfen.Game.Ui.Displays;

public sealed class WorldUIProgressBarView : WalletProgressBarView;

public sealed class WorldUIProgressBarService
{
    public WorldUIProgressBarService(PlayerResourcesContext wallet, WorldUIProgressBarView view) => view.Initialize(wallet);
}

public sealed class WorldUIProgressBarInstaller : Component, IInstaller
{
    public required WorldUIProgressBarView ProgressBarView { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(ProgressBarView);
        // Eager because the service does all its work in its constructor and offers nothing to
        // call later.
        container.Bind<WorldUIProgressBarService>().Eager();
    }
}
