using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Pointers;

public sealed class ReferenceNavigationWindow : Layout
{
    /// <summary>The area that the arrows stay in. Its pivot must be its centre.</summary>
    public required RectTransform Container { get; init; }

    public required Template PrefabDefect { get; init; }
    public required Template PrefabBooster { get; init; }
    public required Template PrefabCop { get; init; }

    /// <summary>A new arrow of that kind.</summary>
    public ReferenceNavigationLayout Get(ReferenceNavigationType type) => CreateLayout(type switch
    {
        ReferenceNavigationType.Booster => PrefabBooster,
        ReferenceNavigationType.Cop => PrefabCop,
        _ => PrefabDefect,
    });

    private ReferenceNavigationLayout CreateLayout(Template template)
    {
        var layout = Container.GameObject.Add(template.Build()).Get<ReferenceNavigationLayout>();
        layout.Init(Container);
        return layout;
    }
}
