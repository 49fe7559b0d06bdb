using Gildfen.Content.Models.People;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;

namespace Gildfen.Content.Tutorial;

/// <summary>The boss pulls up outside the fence, gets out and waves.</summary>
internal static class BossArrival
{
    private const float Seconds = 7.5f;
    private const float Parked = 0.66f;
    private const float Alighted = 0.78f;

    /// <summary>He gets out on the far side, where his hat's brim already clears the cabin, so nothing of him shows through the roof.</summary>
    private const float Beside = (float)Cars.Width / 2 + 0.3f;

    private const float Kerb = 2.1f;

    public static ClipPlayer Build()
    {
        var way = YardPlan.BossWayIn;
        var car = Cars.BossCar().Root.At(way.Start).With(new FocusSceneObject(FocusKeys.BossCar));
        var boss = new Person(Outfits.Boss, "Boss");
        return new GameObject("Boss's arrival") { car, boss.Root }.Add(new ClipPlayer(new Clip(Seconds, Pose)));

        void Pose(float t)
        {
            car.At(way.At(Clip.Phase(t, 0, Parked, Ease.OutQuad)));
            boss.Root.SetActive(t > Parked);
            var stepOut = Clip.Phase(t, Parked, Alighted);
            boss.Root.At(YardPlan.BossStop.Moved(0, float.Lerp(Beside, Kerb, stepOut)).Facing(150 * Clip.Phase(t, Alighted, Alighted + 0.05f)));
            if (t < Alighted)
                boss.Walk(stepOut);
            else
                boss.Greet(t * Seconds);
        }
    }
}
