using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;

namespace Gildfen.Game.Lawn;

public static class FieldModelInstaller
{
    public static void Install(Container container)
    {
        var config = container.Resolve<AssetLibrary>().FindAll<FieldsConfig>(FieldsConfig.Folder).FirstOrDefault()
            ?? throw new ConfigException([$"{FieldsConfig.Folder}: there is no {nameof(FieldsConfig)}"]);
        container.BindInstance(container.Create<FieldsModel>(config));
    }
}
