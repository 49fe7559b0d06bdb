/*
 * Spawns pooled effects and coin bursts. The constructor makes a pool for each configured effect
 * and files it under both its name and its event type. A spawn takes an object from its pool and
 * tells its AutoPoolObject where to return, while a burst releases its own coins. Bursts need a
 * target, which PlayerResourceView registers through AddLayout.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Pooling;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Effects;

public sealed class VFXService : IVFXService
{
    private const int CoinsPerBurst = 15;
    private const string CoinPool = "BoomCoin";

    private readonly Dictionary<string, ObjectPool> _namedVfxPools = [];
    /// <summary>
    /// Holds just the first pool of each type; later ones are reached by name.
    /// </summary>
    private readonly Dictionary<VFXEventType, ObjectPool> _typedVfxPools = [];
    private readonly Dictionary<string, RectTransform> _resourceLayout = [];
    private readonly ResourceConfigsDictProvider _resourceConfigs;
    private readonly CommonUIContext _commonUIContext;

    public VFXService(
        VFXConfig config,
        AssetProvider assetProvider,
        IPoolService poolService,
        ResourceConfigsDictProvider resourceConfigs,
        CommonUIContext commonUIContext)
    {
        _resourceConfigs = resourceConfigs;
        _commonUIContext = commonUIContext;
        foreach (var description in config.VFX)
        {
            // A missing template stops the construction here, before any spawn can ask for it.
            var template = assetProvider.GetAsset<Template>(description.ObjectReference.PrefabPathInResources)
                ?? throw new KeyNotFoundException($"There is no effect at '{description.ObjectReference}'.");
            var pool = poolService.CreateAndInitialize(template, description.Name, description.Count);
            _namedVfxPools.Add(description.Name, pool);
            // TryAdd keeps the pool already there, so the order in the config decides which effect
            // a type gets.
            _typedVfxPools.TryAdd(description.EventType, pool);
        }
    }

    public GameObject? SpawnVFX(string name, Vector3 pos, Transform parent)
    {
        var effect = Spawn(_namedVfxPools.GetValueOrDefault(name), pos, parent);
        // Without a pool effect is null, and the assignment is skipped.
        effect?.Transform.Rotation = parent.Rotation;
        return effect;
    }

    public GameObject? SpawnVFX(VFXEventType eventType, Vector3 pos, Transform parent) =>
        Spawn(_typedVfxPools.GetValueOrDefault(eventType), pos, parent);

    public void BoomCoin(string resourceId, Vector2 position)
    {
        // Both lookups come before the sprite's, so a resource without a counter ends here even if
        // it has no config.
        if (!_resourceLayout.TryGetValue(resourceId, out var target) || !_namedVfxPools.TryGetValue(CoinPool, out var pool))
            return;
        var root = _commonUIContext.CommonUIService.VFXRootLayout;
        var sprite = _resourceConfigs[resourceId].GetSprite();
        for (var i = 0; i < CoinsPerBurst; i++)
        {
            var coin = pool.GetGameObject().Get<ResourceVFXLayout>();
            root.AppendChildElement(coin);
            // A reused coin still stands where it was, so it is put back at the root before it
            // flies.
            coin.Transform.Position = root.Transform.Position;
            coin.SetResourceSprite(sprite);
            // Each pass has its own coin variable, so each callback returns its own coin. The
            // target is passed as a transform, not a position, because the counter may move during
            // the flight.
            coin.BounceTo(target, position, onEnd: () =>
            {
                pool.Release(coin.GameObject);
                coin.Transform.LocalScale = Vector3.One;
                root.RemoveElement(coin);
            });
        }
    }

    public void BoomCoin(string resourceId) =>
        BoomCoin(resourceId, _commonUIContext.CommonUIService.VFXRootLayout.Transform.Position.AsVector2());

    public void BoomCoin(IResourceConfig resourceConfig, Vector2 position) => BoomCoin(resourceConfig.GetKey(), position);

    /// <summary>
    /// An unknown name throws here, whereas SpawnVFX returns null for it.
    /// </summary>
    public void DestroyVFX(string name, GameObject vfx) => _namedVfxPools[name].Release(vfx);

    public void DestroyVFX(VFXEventType eventType, GameObject vfx) => _typedVfxPools[eventType].Release(vfx);

    /// <summary>
    /// A second target for the same key throws, so callers must register each resource once.
    /// </summary>
    public void AddLayout(string key, RectTransform target) => _resourceLayout.Add(key, target);

    private static GameObject? Spawn(ObjectPool? pool, Vector3 pos, Transform parent)
    {
        if (pool is null)
            return null;
        var effect = pool.GetGameObject();
        (effect.Find<AutoPoolObject>() ?? effect.Add(new AutoPoolObject())).Init(pool);
        // Init has just restored the local rotation and scale. Keeping the world placement carries
        // them over, so the new parent neither turns nor resizes the effect.
        effect.Transform.SetParent(parent, keepWorldPlacement: true);
        effect.Transform.Position = pos;
        return effect;
    }
}
