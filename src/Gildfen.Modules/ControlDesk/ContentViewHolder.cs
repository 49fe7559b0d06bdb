namespace Gildfen.Modules.ControlDesk;

public interface IContentViewHolder : IDisposable
{
    void Initialize();
}

/// <summary>A page with buttons that the tutorial can point at.</summary>
public interface IFocusableViewHolder
{
    /// <summary>Takes them out of the tutorial's reach.</summary>
    void DisposeFocusable();
}

public abstract class ContentViewHolder : IContentViewHolder
{
    public virtual void Initialize()
    {
    }

    public void Dispose() => OnDispose();

    protected abstract void OnDispose();
}
