namespace Gildfen.Modules.ControlDesk;

public interface ISelectable
{
    void Select(int index);
}

/// <summary>One side of a carousel.</summary>
public interface IAdapter : IDisposable
{
    void Initialize();

    /// <summary>A position outside the pages is clamped.</summary>
    void ForceSetPosition(int position);

    void NotifyDataUpdate();
}

/// <summary>The side with the arrows. It owns the position.</summary>
public interface IControlAdapter<out TViewHolder> : IAdapter
    where TViewHolder : IControlViewHolder
{
    event Action<int>? OnUpdatePosition;
}

/// <summary>The side that shows the item at a position.</summary>
public interface IContentAdapter<out TViewHolder> : IAdapter
    where TViewHolder : IContentViewHolder
{
    event Action? OnUpdateData;
}
