using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Pointers;

namespace Gildfen.Game.Cops;

public sealed class CopView : Component
{
    private const float EffectSeconds = 1;

    public required WorldCopUiLayout WorldCopUiLayout { get; init; }
    public required CopVfx CopVfx { get; init; }

    /// <summary>The figure.</summary>
    public required GameObject Model { get; init; }

    public IReferenceNavigation ReferenceNavigation => WorldCopUiLayout;

    public void AddButtonListener(Action onClick) => WorldCopUiLayout.WorldButton.AddOnClickListener(onClick);

    public void Activate() => SetOut(true);

    public void Disable()
    {
        SetOut(false);
        Engine.Tweens.After(EffectSeconds, () => CopVfx.GameObject.SetActive(false)).BoundTo(GameObject);
    }

    private void SetOut(bool isOut)
    {
        Model.SetActive(isOut);
        WorldCopUiLayout.SetGameObjectActive(isOut);
        CopVfx.GameObject.SetActive(!isOut);
    }
}
