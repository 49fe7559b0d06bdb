using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Navigation;

/// <summary>The level ground that agents keep to. Without one they go straight. A rectangle's y runs along the world's z.</summary>
/// <param name="obstacles">What agents go round, not grown by their radius.</param>
public sealed class NavArea(Rect walkable, IReadOnlyList<Rect> obstacles) : Component
{
    private NavGrid? _grid;

    /// <summary>Places with room for one. An agent bound for one that is taken waits a little way before it.</summary>
    public IReadOnlyList<Rect> Berths { get; init; } = [];

    internal NavGrid Grid => _grid ??= new NavGrid(walkable, obstacles);

    internal Rect? BerthAt(Vector3 point)
    {
        for (var i = 0; i < Berths.Count; i++)
        {
            if (Berths[i].Contains(new Vector2(point.X, point.Z)))
                return Berths[i];
        }

        return null;
    }

    protected override void OnEnable() => Engine.Traffic.Area = this;

    protected override void OnDisable()
    {
        if (Engine.Traffic.Area == this)
            Engine.Traffic.Area = null;
    }
}
