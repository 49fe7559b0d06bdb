using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.WorldUis;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

public static class BuyMarker
{
    /// <summary>It has a container of its own, so that the machine's other world canvases can be bound beside it.</summary>
    public static WorldUiLayout Build()
    {
        var button = Widgets.WorldButton("Icons/plus", Theme.Green, size: 50);
        var (worldUi, layout) = (new WorldUi(), new WorldUiLayout { WorldButton = button });
        WorldCanvas(button).Called("Buy marker")
            .With(new ObjectContext(), worldUi, layout, new WorldUiInstaller { WorldUi = worldUi, WorldUiLayout = layout });
        return layout;
    }
}
