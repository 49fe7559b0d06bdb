/*
 * Builds the CCTV's own child container and the service in it, then hands that service to the
 * window and the yard views. The order matters: the config, the record's limits and the model must
 * be in place before the service is instantiated from them.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Cctv;

public sealed class CCTVContext : IDisposable
{
    private readonly CCTVService _service;

    public CCTVContext(Container container, AssetLibrary assets)
    {
        var subcontainer = container.CreateChild();
        ICreator creator = subcontainer.Create<CreatorInDiContainer>();
        subcontainer.BindInstance(creator);
        var config = assets.Get<CCTVConfig>(CCTVConfig.Path);
        subcontainer.BindInstance(config);
        // Replaces the record's wide default limits with the config's: the duration is held
        // between 0 and MaxTime, the points between 0 and RewardPointsCount.
        subcontainer.Resolve<IDataStorageService>().HoldInBounds<CCTVData>(
            config.Key, subcontainer.Resolve<ILog>(), (record, bounds) => record.HoldInBounds(bounds, config.MaxTime, config.RewardPointsCount));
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
