namespace Gildfen.Engine.Scenes;

public static class PathExtension
{
    /// <summary>The scene's name and the names down to the object, as in "Yard/Vans/Van", for error messages.</summary>
    public static string GetPath(this GameObject target) =>
        $"{target.Transform.Parent?.GameObject.GetPath() ?? target.Scene?.Name}/{target.Name}";

    public static string GetPath(this Component target) => target.GameObject.GetPath();
}
