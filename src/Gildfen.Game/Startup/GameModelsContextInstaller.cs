using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Startup;

/// <summary>Binds what the designers chose for this game, and the root that builds the models from it.</summary>
public sealed class GameModelsContextInstaller : Component, IInstaller
{
    public required GameModelsConfig Config { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(new FtueParameter(Config.IsActiveFtue));
        container.BindInstance(Config.WarehouseConfigs);
        container.BindInstance(Config.WorkshopConfigurations);
        container.BindInstance(Config.TransportSystemConfigs);
        container.BindInstance(Config.PlantationConfig);
        container.BindInstance(Config.OfflineConfig);
        container.Bind<GameModelContext>().WithInterfaces().Eager();
    }
}

/// <summary>Whether the tutorial runs.</summary>
public sealed record FtueParameter(bool IsActive);
