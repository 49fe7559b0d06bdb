using System.Text.Json;
using System.Text.Json.Nodes;
using Gildfen.Content;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Lawn;
using Gildfen.Game.Metrics;
using Gildfen.Game.Parameters;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Startup;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game;

/// <summary>
/// The game's own wallet, warehouses, workshops, suppliers and beds on a bare engine: no scenes, and no carriers to move goods.
/// </summary>
public sealed class GameModels : IDisposable
{
    private readonly AssetLibrary _assets;

    /// <param name="edit">Changes a configuration file's text, given its path.</param>
    public GameModels(Action<PreparedSave>? prepare = null, Func<string, string, string>? edit = null)
    {
        _assets = GameContent.Load(edit);
        prepare?.Invoke(new PreparedSave(Save, _assets));
        Test = Launch();
    }

    public TestEngine Test { get; private set; }
    public MemoryPreferences Save { get; } = new();
    public PlayerResourcesContext Wallet => Resolve<PlayerResourcesContext>();
    public double Cash => Wallet.Get.ResourceValue(Goods(ResourceIDs.Real_Cash));
    public PlantationModel Beds => Resolve<PlantationContext>().Model;

    /// <summary>Which coins flew, in order. Tests add what else they listen to.</summary>
    public List<string> Story { get; } = [];

    /// <summary>An edit of one file. Fields are named like "cost" or "config.slotConfigs.0.capacity"; values are JSON.</summary>
    public static Func<string, string, string> Edit(string file, params (string Field, string Json)[] changes) => (path, text) =>
    {
        if (path != $"Configs/{file}")
            return text;
        var root = JsonNode.Parse(text, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        foreach (var (field, json) in changes)
        {
            var steps = field.Split('.');
            var owner = steps[..^1].Aggregate(root, (node, step) => node is JsonArray ? node[step[0] - '0']! : node[step]!);
            owner[steps[^1]] = JsonNode.Parse(json);
        }

        return root.ToJsonString();
    };

    public T Resolve<T>() => Test.Container.Resolve<T>();

    /// <summary>The configuration of that name, or the only one of its kind.</summary>
    public T Config<T>(string? name = null)
        where T : ConfigAsset => _assets.FindAll<T>().Single(each => name is null || each.AssetName == name);

    public IResourceConfig Goods(string key) => Resolve<ResourceConfigsDictProvider>()[key];

    public WarehouseService Store(string name) =>
        Resolve<WarehouseDictionary>().GetItem(_assets.Get<WarehouseConfigSO>($"Configs/Warehouses/{name}")).WarehouseService;

    public double Stock(string store, string key) => Store(store).WarehouseGroup.Warehouse.GetValue(Goods(key));

    public ProductionModel Machine(string name) =>
        Resolve<ProductionDictionary>().List.Single(each => each.Config.AssetName == name).ProductionModel;

    public WorkshopModel Workshop(string name) =>
        Resolve<WorkshopDictionary>().List.Single(each => each.WorkshopConfiguration.AssetName == name).Model;

    public T Parameter<T>()
        where T : GlobalParameter => Resolve<GlobalParameters>().GetParameter<T>();

    /// <param name="from">A save to start from in place of this one, as a game does that was killed after a frame.</param>
    public void Restart(MemoryPreferences? from = null)
    {
        Test.Dispose();
        if (from is not null)
        {
            foreach (var key in Save.Keys.ToList())
                Save.Delete(key);
            Copy(from, Save);
        }

        Test = Launch();
    }

    public static MemoryPreferences Copy(MemoryPreferences save) => Copy(save, new MemoryPreferences());

    public void Dispose() => Test.Dispose();

    private static MemoryPreferences Copy(MemoryPreferences from, MemoryPreferences to)
    {
        foreach (var key in from.Keys)
            from.CopyTo(to, key);
        return to;
    }

    private TestEngine Launch()
    {
        var test = new TestEngine(preferences: Save);
        var (container, config) = (test.Container, _assets.FindAll<GameModelsConfig>().Single());
        test.InstallStorage();
        test.InstallClock();
        container.BindInstance(_assets);
        container.BindInstance(new ContextDictionary());
        container.Bind<ResourceConfigsDictProvider>().WithArguments("Configs/ResourcesConfigs");
        container.Bind<PlayerResourcesContext>();
        container.Bind<UnitLogicFactory>();
        container.Bind<WorkshopDecorResourceTransaction>();
        container.Bind<OrderResourceTransition>();
        container.BindInstance<IVFXService>(new CoinRecorder(Story));
        container.Install<GlobalParametersInstaller>();
        container.Install<WarehouseModelsInstaller>(config.WarehouseConfigs);
        container.Install<WorkshopModelsInstaller>(config.WorkshopConfigurations);
        container.Install<SuppliersContextInstaller>();
        container.Install<PlantationModelsInstaller>(config.PlantationConfig);
        FieldModelInstaller.Install(container);
        container.Install<StatisticsInstaller>();
        return test;
    }
}
