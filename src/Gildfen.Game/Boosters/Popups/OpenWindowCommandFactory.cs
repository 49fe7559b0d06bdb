/*
 * Makes the commands that open booster popups, passing window type and context to the creator by
 * hand.
 */
using Gildfen.Modules.Creation;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Boosters.Popups;

public sealed class OpenWindowCommandFactory(ICreator creator)
{
    /// <summary>
    /// The context must be a BoosterWindowContext, because the command's constructor asks for that
    /// type.
    /// </summary>
    public OpenBoosterPopupCommand CreateBoosterPopupCommand(Type windowType, WindowContext context) =>
        creator.Instantiate<OpenBoosterPopupCommand>(windowType, context);

    /// <summary>For the popup that the booster's configuration names.</summary>
    public OpenBoosterPopupCommand CreateBoosterPopupCommand(IBoosterController controller) =>
        CreateBoosterPopupCommand(controller.GetConfig().Metadata.WindowType, new BoosterWindowContext(controller));
}
