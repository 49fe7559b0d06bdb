using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Effects;

public interface IVFXService
{
    /// <summary>An effect from the pool of that name, turned like its parent; null when there is no such pool.</summary>
    GameObject? SpawnVFX(string name, Vector3 pos, Transform parent);

    /// <summary>An effect from the first pool of that type, turned as it was made; null when there is no such pool.</summary>
    GameObject? SpawnVFX(VFXEventType eventType, Vector3 pos, Transform parent);

    /// <summary>Coins that scatter round a point of the screen and fly to the resource's counter. Without a counter, nothing.</summary>
    void BoomCoin(string resourceId, Vector2 position);

    /// <summary>The same round the middle of the screen.</summary>
    void BoomCoin(string resourceId);

    void BoomCoin(IResourceConfig resourceConfig, Vector2 position);

    void DestroyVFX(string name, GameObject vfx);

    void DestroyVFX(VFXEventType eventType, GameObject vfx);

    /// <summary>Says where the coins of a resource fly to, once for each resource.</summary>
    void AddLayout(string key, RectTransform target);
}
