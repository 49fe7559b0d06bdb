using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Plantation.Views;

/// <summary>One plant: a seedling for the first half of a cycle, and over it a bush for the second.</summary>
public sealed class PlantationBushView : Component
{
    public const string StartGrowState = "StartGrow";
    public const string CompleteGrowState = "CompleteGrow";

    /// <summary>Stretches a growing clip of one second over half a cycle.</summary>
    public const string PaceParameter = "Pace";

    public required Animator Seed { get; init; }
    public required Animator Bush { get; init; }

    public void SetActive(bool active)
    {
        GameObject.SetActive(active);
        if (active)
            Bush.GameObject.SetActive(false);
    }

    public void StartGrow(float duration)
    {
        SetActive(true);
        Grow(Seed, duration / 2, 0);
    }

    public void UpdateGrow(float left, float duration)
    {
        var half = duration / 2;
        if (left < half && !Bush.GameObject.ActiveSelf)
            Grow(Bush, half, 1 - left / half);
    }

    public void CompleteGrow()
    {
        Bush.Play(CompleteGrowState);
        Seed.Play(CompleteGrowState);
    }

    private static void Grow(Animator plant, float seconds, float grown)
    {
        plant.GameObject.SetActive(true);
        plant.SetFloat(PaceParameter, 1 / seconds);
        plant.Play(StartGrowState, grown);
    }
}
