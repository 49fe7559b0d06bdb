using Gildfen.Engine.Scenes;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Tutorial.Highlights;

public interface IFocusable : IKeyHolder
{
    GameObject Object { get; }
}

public interface IClickable
{
    void AddClickListener(Action action);

    void RemoveClickListener(Action action);
}

/// <summary>Something the tutorial can point at and wait for a tap on.</summary>
public interface IHighlighter : IFocusable, IClickable;
