using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Pooling;

namespace Gildfen.Modules.Layouts;

/// <summary>Makes layouts by their exact class and the name of a style.</summary>
public sealed class LayoutFactory
{
    public const string PathToStylesConfigs = "Configs/Layout Styles Configs";

    private readonly ICreator _creator;
    private readonly Dictionary<Type, List<KnownStyle>> _styles = [];

    public LayoutFactory(ICreator creator, IPoolService poolService, AssetProvider assetProvider, ILog log)
    {
        _creator = creator;
        foreach (var config in assetProvider.GetAssets<LayoutStylesConfig>(PathToStylesConfigs))
        {
            try
            {
                foreach (var style in config.Styles)
                    Register(config, style, poolService);
            }
            catch (Exception exception)
            {
                log.Error(exception.ToString());
                log.Error(config.Name);
                throw;
            }
        }
    }

    /// <summary>In the first style registered for the class.</summary>
    public T Create<T>()
        where T : Layout => Create(StylesOf(typeof(T))[0]).Get<T>();

    /// <summary>Null when the class has styles but none of that name.</summary>
    public T? Create<T>(string styleName)
        where T : Layout => (T?)Create(typeof(T), styleName);

    public T Create<T>(Template prefab)
        where T : Layout => _creator.InstantiatePrefab(prefab).Get<T>();

    public Layout? Create(Type type, string styleName) => StylesOf(type).Find(known => known.Style.Name == styleName) is { } style
        ? (Layout)Create(style).Components.First(type.IsInstanceOfType)
        : null;

    private static ObjectPool CreatePool(Style style, string name, IPoolService poolService)
    {
        var pool = poolService.CreateAndInitialize(style.Layout, name, style.PoolSize);
        foreach (var layout in pool.ObjectParent.GameObject.FindAllInTree<Layout>())
            layout.SetDestroyType(DestroyType.Deactivate);
        foreach (var copy in pool.ObjectParent.Children)
            copy.GameObject.Get<Layout>().OnStartDestroy += () => pool.Release(copy.GameObject);
        return pool;
    }

    private GameObject Create(KnownStyle known) => known.Pool?.GetGameObject() ?? _creator.InstantiatePrefab(known.Style.Layout);

    private List<KnownStyle> StylesOf(Type type) =>
        _styles.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"There is no style for {type.Name}.");

    private void Register(LayoutStylesConfig config, Style style, IPoolService poolService)
    {
        var sample = style.Layout.Build();
        var type = sample.Get<Layout>().GetType();
        if (!_styles.TryGetValue(type, out var styles))
            _styles[type] = styles = [];
        if (styles.Find(known => known.Style.Name == style.Name) is { } first)
        {
            throw new InvalidOperationException(
                $"Error! Style repeats!:\nStyleFile: {config.Name} StyleName: {style.Name}GameObject: {sample.Name}\n{first.ObjectName}");
        }

        styles.Add(new KnownStyle(style, sample.Name, style.PoolSize > 0 ? CreatePool(style, sample.Name, poolService) : null));
    }

    private sealed record KnownStyle(Style Style, string ObjectName, ObjectPool? Pool);
}
