using Gildfen.Content.Models.Rooms;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Workshops.Views;

namespace Gildfen.Content.Workshops;

/// <summary>The motions of a block over a building for sale.</summary>
internal static class BlockRig
{
    private const float DismantleSeconds = 1.2f;
    private const float Swollen = 1.35f;

    /// <summary>Gives the block the clip that takes it down, and returns the animator of its plus sign.</summary>
    public static Animator Animate(LockedBlock block)
    {
        block.Root.Add(new ClipPlayer(new Clip(DismantleSeconds, block.Dismantle)));
        var sign = block.PlusSign.Transform;
        var rest = sign.LocalPosition;
        return block.PlusSign.Add(new Animator(
            new AnimatorState("Idle", Clip.Loop(2.4f, t => sign.LocalPosition = rest + Vector3.UnitY * 0.18f * Clip.Wave(t))),
            new AnimatorState("Open", 0.3f, t => sign.LocalScale = new Vector3(float.Lerp(1, Swollen, Ease.OutBack.At(t))))
                .EnteredOn(WorkshopBlockTrigger.OpenTrigger),
            new AnimatorState("Close", 0.2f, t => sign.LocalScale = new Vector3(float.Lerp(Swollen, 1, t)))
                .EnteredOn(WorkshopBlockTrigger.CloseTrigger)
                .Then("Idle")));
    }
}
