/*
 * Builds the popup that greets a returning player with offline revenue and two ways to take it,
 * plain or doubled through an ad. The widgets are created inside one nested expression, caught by
 * Out, and handed on in OfflineLayout, so the layout refers to the very objects on the page.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Offline;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Offline;

internal static class OfflineWindow
{
    public static OfflineLayout Build()
    {
        var page = Page.Popup("Welcome back", Theme.Blue,
            Picture("Pictures/time_away", height: 210),
            Paragraph("").Centered().Out(out var message),
            Well(Icon("Goods/real_cash", 56), Text("", 38).Out(out var revenue)).Aligned(along: Align.Center),
            Row(Theme.Gap, Button("Collect").Flexible().Out(out var collect), AdButton("Double").Flexible().Out(out var doubled)));

        // Collecting is the only way out, so the cash cannot be lost by a stray click.
        page.CloseButton.Hidden();
        page.Title.Centered();
        page.Header.GameObject.Get<LayoutGroup>().Padded(new Insets(24, 8, 24, 12));

        // Message and revenue are still empty strings here; the returned layout is the handle
        // through which they can be filled.
        return page
            .With(new ObjectContext(), new OfflineLayoutInstaller())
            .As(new OfflineLayout { Message = message, OfflineRevenue = revenue, ContinueBtn = collect, ContinueAdsBtn = doubled });
    }
}
