using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Workshops.Decor;

/// <summary>Holds a room's decor objects, in the order of the attributes that they show.</summary>
public sealed class DecorGroupView : Component
{
    private List<DecorView> _views = [];

    public void Init()
    {
        _views = [.. GameObject.FindAllInTree<DecorView>()];
        _views.ForEach(view => view.Init());
    }

    public IReadOnlyList<DecorView> GetDecorsViews() => _views;
}
