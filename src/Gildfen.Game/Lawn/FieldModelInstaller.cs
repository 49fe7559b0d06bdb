using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn;

public static class FieldModelInstaller
{
    public static void Install(Container container)
    {
        var config = container.Resolve<AssetLibrary>().FindAll<FieldsConfig>(FieldsConfig.Folder).FirstOrDefault()
            ?? throw new ConfigException([$"{FieldsConfig.Folder}: there is no {nameof(FieldsConfig)}"]);
        var (mowers, grass) = (config.GathererProgression, config.GrassProgression);
        container.Resolve<IDataStorageService>().GetData<FieldsData>(config.Key).HoldInBounds(
            new StoredBounds(container.Resolve<ILog>(), config.Key),
            new FieldsLimits(mowers.MaxLevel, grass.MaxLevel, grass.MaxFields, mowers.MaxGatherers));
        container.BindInstance(container.Create<FieldsModel>(config));
    }
}
