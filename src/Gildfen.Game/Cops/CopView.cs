/*
 * Shows one cop through his figure, his button and the puff that he vanishes in. SetOut switches
 * the figure and the puff in opposite directions, so Disable shows the puff at once and a timer
 * hides it a second later. Taps on the figure arrive through the raycast service, whose listener
 * is removed when the view is destroyed.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Pointers;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Cops;

public sealed class CopView : Component
{
    private const float EffectSeconds = 1;

    private IRaycastService? _taps;
    private Action<GameObject>? _onTap;

    public required WorldCopUiLayout WorldCopUiLayout { get; init; }
    public required CopVfx CopVfx { get; init; }

    /// <summary>The figure.</summary>
    public required GameObject Model { get; init; }

    public IReferenceNavigation ReferenceNavigation => WorldCopUiLayout;

    public void AddButtonListener(Action onClick) => WorldCopUiLayout.WorldButton.AddOnClickListener(onClick);

    /// <summary>A tap on the figure, while the cop is out, does as one on his button.</summary>
    public void AddBodyListener(IRaycastService taps, Action onClick)
    {
        _taps = taps;
        // Kept in a field because OnDestroy must remove the same delegate that was added.
        _onTap = hit =>
        {
            if (hit == Model && Model.ActiveInHierarchy)
                onClick();
        };
        taps.AddOnRaycastHitListener(_onTap);
    }

    public void Activate() => SetOut(true);

    public void Disable()
    {
        SetOut(false);
        Engine.Tweens.After(EffectSeconds, () => CopVfx.GameObject.SetActive(false)).BoundTo(GameObject);
    }

    protected override void OnDestroy()
    {
        // Stays null if AddBodyListener was never called, and then there is nothing to remove.
        if (_onTap is not null)
            _taps?.RemoveOnRaycastHitListener(_onTap);
    }

    private void SetOut(bool isOut)
    {
        Model.SetActive(isOut);
        WorldCopUiLayout.SetGameObjectActive(isOut);
        CopVfx.GameObject.SetActive(!isOut);
    }
}
