/*
 * Shows the coffee booster by switching objects and animator states: the big cup stands while the
 * booster is on offer, and the workers with their small cups appear during a boost. The callback
 * and times given to OnBoost are not used here.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters.Views;

public sealed class CoffeeBoosterView : BoosterSceneView
{
    public required Animator Animator { get; init; }
    public required IReadOnlyList<GameObject> Workers { get; init; }
    public required IReadOnlyList<GameObject> SmallCups { get; init; }
    public required GameObject BigCup { get; init; }

    public override void OnPreAvailable()
    {
    }

    public override void OnAvailable()
    {
        BigCup.SetActive(true);
        Animator.Play("Ready");
        SetOffered(true);
    }

    public override void OnCooldown(bool rejected)
    {
        ShowCoffeeBreak(false);
        Animator.Play("NotReady");
        SetOffered(false);
    }

    public override void OnBoost(Time startTime, float duration, Action onComplete)
    {
        ShowCoffeeBreak(true);
        Animator.Play("Boost");
        SetOffered(false);
    }

    protected override void Prepare() => ShowCoffeeBreak(false);

    private void ShowCoffeeBreak(bool isShown)
    {
        // The big cup goes in both cases, at a boost as at a cooldown; only OnAvailable brings it
        // back.
        BigCup.SetActive(false);
        foreach (var part in Workers.Concat(SmallCups))
            part.SetActive(isShown);
    }
}
