/*
 * Translates a booster's status into calls on its views. AddView runs an initialised view at once
 * and lets any other wait for its event; Run applies the current status and then follows each
 * update.
 */
using Gildfen.Engine.Tweening;
using Gildfen.Game.Boosters.Models;

namespace Gildfen.Game.Boosters.Views;

/// <summary>Tells a booster's views of its status: the one it has when they are ready, and every one written after.</summary>
public sealed class BoosterViewKernel(BoosterContext context, Tweens tweens)
{
    public void AddView(IBoosterView view)
    {
        if (view.IsInitialized)
            Run(view);
        else
            view.OnInitialized += () => Run(view);
    }

    private void Run(IBoosterView view)
    {
        var status = context.Model.CurrentStatus;
        // The subscription below reports later writes only, so without this call a view added
        // during a boost would not show it.
        Apply(view, status.Value);
        status.OnUpdate += written => Apply(view, written);
    }

    private void Apply(IBoosterView view, BoosterStatus status)
    {
        var controller = context.Controller;
        switch (status)
        {
            case BoosterStatus.Boost:
                view.OnBoost(controller.TimeStart, (float)controller.GetDuration(), controller.GoCompleteBoost);
                break;
            case BoosterStatus.Available:
                view.OnPreAvailable();
                tweens.After(context.BoosterConfig.Metadata.AvailableDelay, view.OnAvailable);
                break;
            case BoosterStatus.Cooldown:
                // Going from Boost to Cooldown gives false; going from Available to Cooldown gives
                // true.
                view.OnCooldown(rejected: context.Model.PreviousStatus.Value != BoosterStatus.Boost);
                break;
        }
    }
}
