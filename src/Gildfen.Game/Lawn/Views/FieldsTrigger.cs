/*
 * Opens the lawn's upgrade window by way of FieldsUpgradeFactory, handing over the trigger itself
 * as context.
 */
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Lawn.Views;

public sealed class FieldsTrigger : ShopTrigger, IRaycastable, IWindowTrigger
{
    public void OpenWindow(CommonUIService service) => service.OpenWindow<FieldsUpgradeFactory>(new WindowContext(this));
}
