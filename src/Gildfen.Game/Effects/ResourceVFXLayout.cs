/*
 * Animates a pooled coin: it jumps from its parent's origin to a random spot, waits, flies to the
 * counter and shrinks away. VFXService sets the sprite first, then calls BounceTo, and takes the
 * coin back in onEnd.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Effects;

/// <summary>One coin of a burst.</summary>
public sealed class ResourceVFXLayout : Layout
{
    private const int ScatterPixels = 200;
    private const float JumpHeight = 15;

    private Tween? _sequence;

    public required Image MoneyIcons { get; init; }

    public void SetResourceSprite(Sprite sprite) => MoneyIcons.Sprite = sprite;

    public void BounceTo(Transform target, Vector2 start, Action onEnd)
    {
        var (icon, random) = (MoneyIcons.Transform, Engine.Random);
        icon.LocalPosition = Vector3.Zero;
        // The last flight left the icon at scale 0, so a reused coin needs a size again.
        icon.LocalScale = new Vector3(random.Range(0.5f, 1f));
        // With start.X at 500, the coin lands between 300 and 700.
        var spot = new Vector3(
            start.X + random.Range(-ScatterPixels, ScatterPixels), start.Y + random.Range(-ScatterPixels, ScatterPixels), 0);

        // The counter is looked up as the coin flies: a burst often starts while the HUD is still sliding back in.
        _sequence?.Kill();
        // The random wait spreads the arrivals: a coin takes from 1.2 to 1.7 seconds in all. The
        // flight starts from spot, where the jump was aimed, so the two join without a leap.
        _sequence = Engine.Tweens.Sequence()
            .Then(icon.JumpTo(spot, JumpHeight, 0.6f).WithEase(Ease.OutCubic))
            .Wait(random.Range(0, 0.5f))
            .Then(Engine.Tweens.Progress(0.3f, t => icon.Position = Vector3.Lerp(spot, target.Position, t)))
            .Then(icon.ScaleTo(0, 0.3f))
            .OnComplete(onEnd)
            .BoundTo(GameObject);
    }
}
