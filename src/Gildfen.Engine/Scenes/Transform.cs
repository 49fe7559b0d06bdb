using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Scenes;

/// <summary>An object's place in its tree and in the world, which is left-handed: x right, y up, z forward.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => (Parent is null ? LocalScale : Parent.WorldScale * LocalScale) * UnitSize;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale * UnitSize) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>A further scale that is not the game's to change: it lets a canvas in the world count in UI units.</summary>
    internal float UnitSize
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The origin when this transform is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Moves under <paramref name="parent"/> as its last child, or to the top of the scene when that is null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;

        Detach();
        if (parent is null)
        {
            GameObject.Scene?.AddRoot(GameObject);
        }
        else
        {
            GameObject.Scene?.RemoveRoot(GameObject);
            Parent = parent;
            parent._children.Add(this);
            parent.OnChildrenChanged();
            GameObject.MoveTo(parent.GameObject.Scene ?? GameObject.Scene);
        }

        MarkStale();
        OnParentChanged();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale / UnitSize;
        }

        GameObject.Refresh();
    }

    /// <summary>An index past the end makes this the last child.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.OnChildrenChanged();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    internal virtual void OnActiveChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        MarkStale();
    }

    // A stale transform has only stale children, since a child's matrix is made from its parent's.
    private void MarkStale()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.MarkStale();
    }
}
