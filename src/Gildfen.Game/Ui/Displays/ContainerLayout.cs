using Gildfen.Engine.Scenes;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Displays;

/// <summary>Hands out, one by one, the views that its template placed.</summary>
public class ContainerLayout<T> : Layout
    where T : Component, IDisposable
{
    private readonly Queue<T> _queueViews = new();

    public required IReadOnlyList<T> Views { get; init; }

    /// <summary>Takes all the views back.</summary>
    public void Initialize()
    {
        _queueViews.Clear();
        foreach (var view in Views)
        {
            view.GameObject.SetActive(false);
            view.Dispose();
            _queueViews.Enqueue(view);
        }
    }

    public T CreateView()
    {
        var view = _queueViews.Dequeue();
        view.GameObject.SetActive(true);
        return view;
    }
}
