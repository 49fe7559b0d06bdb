using Gildfen.Content.Ui;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Saving;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Hud;

/// <summary>Lines about the save, at the top of the screen under the cash, with the HUD or without, over every page, popup, veil and ad.</summary>
internal static class SaveNotice
{
    private const float Top = 88;
    private const float Side = Theme.ScreenMargin + 72 + 14;

    public static GameObject Build()
    {
        var view = new SaveNoticeView { Text = Widgets.Bright(size: 16).Wrapping().Out(out var text) };
        var box = Column(0, text)
            .Padded(new Insets(18, 10, 18, 12))
            .Flexible()
            .AtMost(width: 600)
            .With(new Box { Color = Theme.Smoke, Corners = 18, Shadow = 3 });
        var notice = Row(0, box)
            .Aligned(along: Align.Center)
            .Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(Side, Top, Side, 0))
            .Called("Save notice")
            .With(new CanvasGroup { BlocksPointer = false }, new SaveNoticeInstaller { View = view })
            .As(view);
        return ScreenCanvas(UiOrder.Notices, notice).Called("Notices").GameObject;
    }
}
