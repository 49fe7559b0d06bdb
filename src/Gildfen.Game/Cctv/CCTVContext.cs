using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Cctv;

public sealed class CCTVContext : IDisposable
{
    private readonly CCTVService _service;

    public CCTVContext(Container container, AssetLibrary assets)
    {
        var subcontainer = container.CreateChild();
        ICreator creator = subcontainer.Create<CreatorInDiContainer>();
        subcontainer.BindInstance(creator);
        subcontainer.BindInstance(assets.Get<CCTVConfig>(CCTVConfig.Path));
        subcontainer.Bind<CCTVModel>();
        _service = creator.Instantiate<CCTVService>();
        subcontainer.BindInstance(_service);
    }

    public CCTVService GetService() => _service;

    public void Dispose() => _service.Dispose();
}

public sealed class CCTVInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<CCTVContext>().WithInterfaces().Eager();
}
