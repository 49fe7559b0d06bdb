/*
 * Passes the growing cycle on to the bushes of one bed while that bed is bought. SetActive swaps
 * the built and fallow objects and records the state in IsActive, which the three grow methods
 * check.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Plantation.Views;

/// <summary>A row of plants. Until it is bought it is a staked-out plot, and nothing in it moves.</summary>
public sealed class GardenBed : Component
{
    public required IReadOnlyList<PlantationBushView> Bushes { get; init; }
    public required GameObject Built { get; init; }
    public required GameObject Fallow { get; init; }

    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        Built.SetActive(active);
        Fallow.SetActive(!active);
        foreach (var bush in Bushes)
            bush.SetActive(active);
    }

    public void StartGrow(float duration)
    {
        // Without the IsActive check an unbought plot would come alive, since a bush's StartGrow
        // switches the bush on.
        for (var i = 0; IsActive && i < Bushes.Count; i++)
            Bushes[i].StartGrow(duration);
    }

    public void UpdateGrow(float left, float duration)
    {
        for (var i = 0; IsActive && i < Bushes.Count; i++)
            Bushes[i].UpdateGrow(left, duration);
    }

    public void CompleteGrow()
    {
        for (var i = 0; IsActive && i < Bushes.Count; i++)
            Bushes[i].CompleteGrow();
    }
}
