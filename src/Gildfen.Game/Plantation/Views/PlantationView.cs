/*
 * Spreads the presenter's calls over the plantation's scene objects. Growing calls go to every
 * bed, and an unbought one ignores them; SetGardenBedsCount decides which are bought.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Plantation.Views;

public sealed class PlantationView : Component
{
    public required IReadOnlyList<GardenBed> GardenBeds { get; init; }
    public required ParticleEmitter DefectVfx { get; init; }
    public required Transform PointStartResource { get; init; }
    public required Transform PointEndResource { get; init; }

    /// <summary>One item of a harvest, with a <see cref="ResourceTeleportingComponent"/>.</summary>
    public required Template FlyingItem { get; init; }

    public void SetGardenBedsCount(int count)
    {
        // Beds are built in list order: of 5 beds, a count of 2 builds the first two, and a count
        // above 5 builds them all. Beds already built are set again too, which hides their grown
        // bushes until the next UpdateGrow brings them back at the right stage.
        for (var i = 0; i < GardenBeds.Count; i++)
            GardenBeds[i].SetActive(i < count);
    }

    public void StartGrow(float duration)
    {
        foreach (var bed in GardenBeds)
            bed.StartGrow(duration);
    }

    public void UpdateGrow(float left, float duration)
    {
        for (var i = 0; i < GardenBeds.Count; i++)
            GardenBeds[i].UpdateGrow(left, duration);
    }

    public void CompleteGrow()
    {
        foreach (var bed in GardenBeds)
            bed.CompleteGrow();
    }

    public void SetDefect(bool isDefect)
    {
        DefectVfx.GameObject.SetActive(isDefect);
        if (isDefect)
            DefectVfx.Play();
    }

    public ResourceTeleportingComponent CreateFlyingItem()
    {
        var item = GameObject.Add(FlyingItem.Build());
        // Set before the item is returned, because the presenter's jump names only where it ends.
        item.Transform.Position = PointStartResource.Position;
        return item.Get<ResourceTeleportingComponent>();
    }
}
