/*
 * Opens the CCTV window on request, then sends an analytics event if the object carries a sender.
 */
using Gildfen.Game.Analytics;
using Gildfen.Game.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Cctv;

public sealed class CCTVTrigger : ShopTrigger, IRaycastable, IWindowTrigger
{
    public void OpenWindow(CommonUIService service)
    {
        service.OpenWindow<CCTVFactory>(new WindowContext(this));
        GameObject.Find<IAnalyticsSender>()?.SendEvent();
    }
}
