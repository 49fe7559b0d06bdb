/*
 * Shows progress toward a goal in the wallet and reports when it is reached. The installer binds
 * the view and an eager service, whose constructor initializes the view with the wallet.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Hud;

public sealed class MainUIProgressBarView : WalletProgressBarView
{
    /// <summary>Raised by every change that leaves the balance at the goal or above it.</summary>
    public event Action? Completed;

    protected override void Show(IReadOnlySlotData slot)
    {
        base.Show(slot);
        // With a goal of 100, a balance of 99 raises nothing, while 100 and then 120 raise the
        // event twice. Handlers run after the base class has shown the slot, and must bear
        // repeats.
        if (slot.Value >= ValueMax)
            Completed?.Invoke();
    }
}

public sealed class MainUIProgressBarService
{
    public MainUIProgressBarService(PlayerResourcesContext wallet, MainUIProgressBarView view) => view.Initialize(wallet);
}

public sealed class MainUIProgressBarInstaller : Component, IInstaller
{
    public required MainUIProgressBarView ProgressBarView { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(ProgressBarView);
        container.Bind<MainUIProgressBarService>().Eager();
    }
}
