using Gildfen.Engine.Tweening;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui;

/// <summary>A window that grows into view while its root fades in.</summary>
public class AnimationWindowFactory<TTargetLayout>(string layoutStyle, ILayoutBuilderService builder, IRootLayout rootLayout)
    : HidingWindowFactory<TTargetLayout>(layoutStyle, builder, rootLayout)
    where TTargetLayout : Layout
{
    private const float AnimDuration = 0.2f;
    private const float StartScale = 0.8f;

    // The fade starts first: closing may open the window below, whose fade-in of the same root must have the last word.
    public override void Close()
    {
        RootLayout.CanvasFadeComponent.Hide(AnimDuration);
        base.Close();
    }

    public override void Hide()
    {
        base.Hide();
        RootLayout.CanvasFadeComponent.Hide(AnimDuration);
    }

    protected override void Show(Layout layout)
    {
        base.Show(layout);
        layout.Transform.LocalScale = new Vector3(StartScale);
        layout.Transform.ScaleTo(1, AnimDuration);
        RootLayout.CanvasFadeComponent.Show(AnimDuration);
    }
}
