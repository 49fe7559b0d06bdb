/*
 * Writes each coin effect asked for by resource alone into a list that the caller owns, in the
 * order of the calls, so a test can compare it with other events noted there. The other members
 * throw, so that a call the test did not foresee does not pass unnoticed.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Effects;
using Gildfen.Modules.Resources;

namespace Gildfen.Tests.Game;

/// <summary>Stands in for the effects where there is no scene to show them in.</summary>
internal sealed class CoinRecorder(List<string> story) : IVFXService
{
    /// <summary>
    /// For a resource "cash" the list gains "coins of cash".
    /// </summary>
    public void BoomCoin(string resourceId) => story.Add($"coins of {resourceId}");

    public void BoomCoin(string resourceId, Vector2 position) => throw new NotSupportedException();

    public void BoomCoin(IResourceConfig resourceConfig, Vector2 position) => throw new NotSupportedException();

    public GameObject? SpawnVFX(string name, Vector3 pos, Transform parent) => throw new NotSupportedException();

    public GameObject? SpawnVFX(VFXEventType eventType, Vector3 pos, Transform parent) => throw new NotSupportedException();

    public void DestroyVFX(string name, GameObject vfx) => throw new NotSupportedException();

    public void DestroyVFX(VFXEventType eventType, GameObject vfx) => throw new NotSupportedException();

    public void AddLayout(string key, RectTransform target) => throw new NotSupportedException();
}
