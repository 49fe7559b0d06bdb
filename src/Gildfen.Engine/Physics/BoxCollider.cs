using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Physics;

/// <summary>
/// A box round its object. A plain one stops rays. Two boxes report contact when one of them is a trigger and one of them
/// is a mover; rays pass through both kinds.
/// </summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Component
{
    private Matrix4x4 _placement;
    private Box _box;

    public Vector3 Size => size;
    public Vector3 Center => center;
    public Vector3 WorldCenter => Transform.TransformPoint(center);
    public bool IsTrigger { get; init; }
    public bool IsMover { get; init; }

    /// <summary>Its bit in a ray's layer mask, from 0 to 31.</summary>
    public int Layer { get; init; }

    /// <summary>Where a mover stood when it last looked for contacts.</summary>
    internal Matrix4x4 SearchedAt { get; set; }

    internal ref readonly Box Box
    {
        get
        {
            var placement = Transform.LocalToWorld;
            if (placement != _placement)
                (_placement, _box) = (placement, new Box(placement, center, size));
            return ref _box;
        }
    }

    /// <summary>A box that stands on its object's origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth, bool isTrigger = false, bool isMover = false) =>
        new(new Vector3(width, height, depth), new Vector3(0, height / 2, 0)) { IsTrigger = isTrigger, IsMover = isMover };

    protected override void OnEnable() => Engine.Physics.Add(this);

    protected override void OnDisable() => Engine.Physics.Remove(this);
}
