/*
 * Searches object trees and sets objects up through chained calls. The downward searches share one
 * lazy depth-first walk, so a search that stops at its first match leaves the rest of the tree
 * unvisited. GetInTree and Named throw when nothing matches, whereas FindInParents climbs the
 * parent links and returns null. The setters change the object they are given and return that same
 * object, so a tree can be built in one expression.
 */
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Scenes;

public static class GameObjectExtensions
{
    /// <summary>The tree from the top down, switched-off objects included. It allocates: not for every frame.</summary>
    public static IEnumerable<GameObject> SelfAndDescendants(this GameObject root)
    {
        var open = new Stack<GameObject>();
        open.Push(root);
        while (open.TryPop(out var next))
        {
            yield return next;
            // Pushed last to first, so that the first child is popped next: a root with children A
            // and B, where A holds C, gives root, A, C, B. The children are read only when the
            // caller asks for the next object, so changes made to them while it holds this one are
            // seen.
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
                open.Push(next.Transform.Children[i].GameObject);
        }
    }

    /// <summary>The components of the whole tree, switched-off objects included.</summary>
    public static IEnumerable<T> FindAllInTree<T>(this GameObject root) =>
        root.SelfAndDescendants().SelectMany(each => each.Components).OfType<T>();

    public static T GetInTree<T>(this GameObject root)
        where T : class =>
        root.FindAllInTree<T>().FirstOrDefault() ?? throw new InvalidOperationException($"'{root.Name}' holds no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public static T? FindInParents<T>(this GameObject start)
        where T : class
    {
        for (var each = start.Transform; each is not null; each = each.Parent)
        {
            if (each.GameObject.Find<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first object of that name in the tree.</summary>
    public static GameObject Named(this GameObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(each => each.Name == name)
        ?? throw new InvalidOperationException($"'{root.Name}' holds no '{name}'.");

    public static GameObject At(this GameObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    public static GameObject At(this GameObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static GameObject Turned(this GameObject target, float yaw, float pitch = 0, float roll = 0)
    {
        // Yaw comes first in this method's parameters, but Euler takes pitch first.
        target.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return target;
    }

    public static GameObject Scaled(this GameObject target, float scale)
    {
        // The one number fills all three axes.
        target.Transform.LocalScale = new Vector3(scale);
        return target;
    }

    public static GameObject Inactive(this GameObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static GameObject With(this GameObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            target.Add(component);
        return target;
    }
}
