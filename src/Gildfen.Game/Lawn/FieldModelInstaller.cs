/*
 * Sets up the lawn's model from its config. Install finds the config, bounds the saved record by
 * what the config allows, then creates and binds the model.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn;

public static class FieldModelInstaller
{
    public static void Install(Container container)
    {
        // The first config found is used; with none, installation stops.
        var config = container.Resolve<AssetLibrary>().FindAll<FieldsConfig>(FieldsConfig.Folder).FirstOrDefault()
            ?? throw new ConfigException([$"{FieldsConfig.Folder}: there is no {nameof(FieldsConfig)}"]);
        var (mowers, grass) = (config.GathererProgression, config.GrassProgression);
        // All four are ints, so the compiler won't catch a swap: mower level, sprinkler level,
        // fields, mowers.
        var most = new FieldsLimits(mowers.MaxLevel, grass.MaxLevel, grass.MaxFields, mowers.MaxGatherers);
        // Comes before the model is created, so the config's limits are in place by then.
        // FieldsData alone knows no upper limits.
        container.Resolve<IDataStorageService>().HoldInBounds<FieldsData>(
            config.Key, container.Resolve<ILog>(), (record, bounds) => record.HoldInBounds(bounds, most));
        container.BindInstance(container.Create<FieldsModel>(config));
    }
}
