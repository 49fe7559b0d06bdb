using Gildfen.Engine.Injection;

namespace Gildfen.Game.Ui;

/// <summary>The way to the window service for what is built before it: the models, and the windows' own contents.</summary>
public sealed class CommonUIContext(Container container)
{
    public CommonUIService CommonUIService => container.Resolve<CommonUIService>();

    public void BindCommonUIService(CommonUIService service) => container.BindInstance(service);
}
