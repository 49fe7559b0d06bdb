using Gildfen.Game.Economy.Transactions;
using Gildfen.Game.Ui;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Boosters.Popups;

public sealed class BoosterWindowContext(IBoosterController boosterController) : WindowContext
{
    public IBoosterController BoosterController { get; } = boosterController;
}

/// <summary>Opens a booster's popup and pauses the booster, so that it cannot expire under the player's eyes.</summary>
public sealed class OpenBoosterPopupCommand : ICommand
{
    private readonly CommonUIService _ui;
    private readonly Type _windowType;
    private readonly BoosterWindowContext _context;

    public OpenBoosterPopupCommand(CommonUIService ui, Type windowType, BoosterWindowContext context)
    {
        (_ui, _windowType, _context) = (ui, windowType, context);
        ui.OnCloseWindowEvent += OnCloseWindow;
    }

    /// <summary>Raised when any window first closes after this command was made.</summary>
    public event Action? WindowClosed;

    public void Execute()
    {
        _ui.OpenWindow(_windowType, _context);
        _context.BoosterController.GoPause();
    }

    public void Undo()
    {
    }

    private void OnCloseWindow()
    {
        _ui.OnCloseWindowEvent -= OnCloseWindow;
        WindowClosed?.Invoke();
    }
}
