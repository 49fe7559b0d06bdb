/*
 * Loads and unloads scenes, either at once or as queued operations that Update advances by one
 * step per call. Only the operation at the head of the queue moves, so they finish in the order
 * they were asked for. A queued load builds its objects in one step and activates them in a later
 * one, while an unload takes a single step. Both ways of loading end in Activate, which links the
 * new scene's container to the previous one's.
 */
using System.Collections;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;

namespace Gildfen.Engine.Scenes;

/// <summary>The loaded scenes, oldest first. Each scene's container resolves through that of the scene loaded before it.</summary>
public sealed class SceneManager(GameEngine engine)
{
    private readonly List<Scene> _loaded = [];
    private readonly Queue<(SceneOperation Operation, IEnumerator Steps)> _pending = new();

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that receives objects made without a parent: the first one, until another is chosen.</summary>
    public Scene Active
    {
        // A chosen scene that has since been unloaded gives way to the first loaded one. With no
        // scene loaded, the index throws.
        get => field is not null && _loaded.Contains(field) ? field : _loaded[0];
        set;
    }

    /// <summary>Loads a scene within this call.</summary>
    public Scene Load(string path) => Activate(path, Find(path).Build());

    /// <summary>Starts an additive load.</summary>
    public SceneOperation LoadAsync(string path)
    {
        var operation = new SceneOperation();
        _pending.Enqueue((operation, LoadSteps(path, operation)));
        return operation;
    }

    public SceneOperation UnloadAsync(string name)
    {
        // The newest scene of that name is taken. It is looked up now, not when its turn comes, so
        // a scene whose load is still queued is not found and the caller gets the exception
        // directly.
        var scene = _loaded.FindLast(each => each.Name == name) ?? throw new ArgumentException($"No scene '{name}' is loaded.");
        var operation = new SceneOperation();
        _pending.Enqueue((operation, UnloadSteps(scene)));
        return operation;
    }

    /// <summary>The components of every loaded scene, switched-off objects included. It walks every object.</summary>
    public IEnumerable<T> FindAll<T>() => _loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInTree<T>());

    internal void Update()
    {
        if (!_pending.TryPeek(out var next))
            return;
        try
        {
            // True means that the steps have more to do, so the operation stays at the head for
            // the next call.
            if (next.Steps.MoveNext())
                return;
            next.Operation.Progress = 1;
        }
        catch (Exception exception)
        {
            next.Operation.Failure = exception;
        }

        // Reached after success and failure alike, so a failed operation does not hold up those
        // behind it.
        next.Operation.IsDone = true;
        _pending.Dequeue();
    }

    internal void UnloadAll()
    {
        // Newest first, so a scene's container is disposed before the one it resolves through.
        while (_loaded.Count > 0)
            Unload(_loaded[^1]);
    }

    private SceneTemplate Find(string path) =>
        engine.Assets.Find<SceneTemplate>(path) ?? throw new ArgumentException($"There is no scene at '{path}'.");

    private IEnumerator LoadSteps(string path, SceneOperation operation)
    {
        var roots = Find(path).Build();
        operation.Progress = SceneOperation.ReadyProgress;
        // The wait comes before the test, so activation falls at least one Update after the build,
        // even when it is allowed from the start.
        do
            yield return null;
        while (!operation.AllowActivation);
        Activate(path, roots);
    }

    private IEnumerator UnloadSteps(Scene scene)
    {
        Unload(scene);
        yield break;
    }

    private Scene Activate(string path, IReadOnlyList<GameObject> roots)
    {
        // The parent is picked before the new scene joins the list; afterwards the last entry
        // would be the scene itself.
        var scene = new Scene(engine, path, _loaded.Count > 0 ? _loaded[^1].Container : engine.Container);
        _loaded.Add(scene);
        foreach (var root in roots)
        {
            root.Hold();
            scene.AddRoot(root);
        }

        // Runs once all the roots are in the scene, so the installers do not meet a half-filled
        // one.
        TreeInjector.InstallScene(scene.Container, roots);
        return scene;
    }

    private void Unload(Scene scene)
    {
        scene.Container.Dispose();
        scene.DestroyObjects();
        _loaded.Remove(scene);
    }
}
