/*
 * Registers the styles from the configs by layout class, then makes layouts from them on request.
 * The constructor loads every config before it fills any pool. A request finds the style by class
 * and name, and takes a copy from the style's pool if it has one or else a new instance from the
 * creator. Pooled layouts are set to deactivate, so destroying one returns it to its pool.
 */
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
    /// <summary>
    /// Keyed by the runtime class, so asking for a base class does not find a subclass's styles.
    /// Each list keeps the order of registration, which decides the default style.
    /// </summary>
    private readonly Dictionary<Type, List<KnownStyle>> _layoutContainer = [];

    public LayoutFactory(ICreator creator, IPoolService poolService, AssetProvider assetProvider, ILog log)
    {
        _creator = creator;
        LoadConfigs(assetProvider.GetAssets<LayoutStylesConfig>(PathToStylesConfigs), log);
        InitPools(poolService, log);
    }

    /// <summary>In the first style registered for the class.</summary>
    public T Create<T>()
        where T : Layout => Create(StylesOf(typeof(T))[0]).Get<T>();

    /// <summary>Null when the class has styles but none of that name.</summary>
    public T? Create<T>(string styleName)
        where T : Layout => (T?)Create(typeof(T), styleName);

    /// <summary>
    /// Goes straight to the creator, past the registered styles and their pools.
    /// </summary>
    public T Create<T>(Template prefab)
        where T : Layout => _creator.InstantiatePrefab(prefab).Get<T>();

    /// <summary>
    /// The object may hold several components, so the first that fits the class is taken.
    /// </summary>
    public Layout? Create(Type type, string styleName) => StylesOf(type).Find(known => known.Style.Name == styleName) is { } style
        ? (Layout)Create(style).Components.First(type.IsInstanceOfType)
        : null;

    /// <summary>
    /// Logs the config's name beside the exception, which by itself need not say which config was
    /// at fault, and rethrows so that construction stops.
    /// </summary>
    private static void NamingOnFailure(LayoutStylesConfig config, ILog log, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            log.Error(exception.ToString());
            log.Error(config.Name);
            throw;
        }
    }

    private static ObjectPool CreatePool(KnownStyle known, IPoolService poolService)
    {
        var pool = poolService.CreateAndInitialize(known.Style.Layout, known.ObjectName, known.Style.PoolSize);
        // Nested layouts are included, because Destroy also runs down through the children and
        // would otherwise tear parts out of a copy meant for reuse.
        foreach (var layout in pool.ObjectParent.GameObject.FindAllInTree<Layout>())
            layout.SetDestroyType(DestroyType.Deactivate);
        // The parent's direct children are the copies themselves. Their top layout raises
        // OnStartDestroy once its children are done, and that releases the copy.
        foreach (var copy in pool.ObjectParent.Children)
            copy.GameObject.Get<Layout>().OnStartDestroy += () => pool.Release(copy.GameObject);
        return pool;
    }

    private void LoadConfigs(IEnumerable<LayoutStylesConfig> configs, ILog log)
    {
        foreach (var config in configs)
        {
            foreach (var style in config.Styles)
                NamingOnFailure(config, log, () => Register(config, style));
        }
    }

    // Only once every style is known to be sound, so that a repeated one leaves no pools behind.
    private void InitPools(IPoolService poolService, ILog log)
    {
        foreach (var known in _layoutContainer.Values.SelectMany(styles => styles).Where(known => known.Style.PoolSize > 0))
            NamingOnFailure(known.Config, log, () => known.Pool = CreatePool(known, poolService));
    }

    /// <summary>
    /// Pool stays null for a style with a pool size of 0, which then gets a new instance each time.
    /// </summary>
    private GameObject Create(KnownStyle known) => known.Pool?.GetGameObject() ?? _creator.InstantiatePrefab(known.Style.Layout);

    /// <summary>
    /// A class gets its list only when its first style is being added, so a list found here is not
    /// empty.
    /// </summary>
    private List<KnownStyle> StylesOf(Type type) =>
        _layoutContainer.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"There is no style for {type.Name}.");

    private void Register(LayoutStylesConfig config, Style style)
    {
        // Built only to learn the layout's class and the object's name, which the template is not
        // asked for directly.
        var sample = style.Layout.Build();
        var type = sample.Get<Layout>().GetType();
        if (!_layoutContainer.TryGetValue(type, out var styles))
            _layoutContainer[type] = styles = [];
        // Names must differ within one class only: two classes may each have a style "Default",
        // but one class may not have it twice, even from different configs.
        if (styles.Find(known => known.Style.Name == style.Name) is { } first)
        {
            throw new InvalidOperationException(
                $"Error! Style repeats!:\nStyleFile: {config.Name} StyleName: {style.Name}GameObject: {sample.Name}\n{first.ObjectName}");
        }

        styles.Add(new KnownStyle(config, style, sample.Name));
    }

    private sealed record KnownStyle(LayoutStylesConfig Config, Style Style, string ObjectName)
    {
        public ObjectPool? Pool { get; set; }
    }
}
