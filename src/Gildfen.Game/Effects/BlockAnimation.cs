using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.Effects;

/// <summary>Takes down the block over a building that has just been bought.</summary>
internal static class BlockAnimation
{
    /// <summary>A block without an animation is reported and stays.</summary>
    public static void Play(Component trigger, GameObject block, Action onEnd)
    {
        if (block.FindAllInTree<ClipPlayer>().FirstOrDefault() is not { } animation)
        {
            trigger.Engine.Log.Error($"Null animation in {trigger.GameObject.GetPath()}");
            return;
        }

        animation.Play();
        trigger.Engine.Tweens.After(animation.Clip.Length, onEnd).BoundTo(block);
    }
}
