namespace Gildfen.Modules.ControlDesk;

/// <summary>A carousel: joins a control side to a content side, which know nothing of each other.</summary>
public sealed class ControlDeskSwitchableViewModel : IDisposable
{
    private IControlAdapter<IControlViewHolder>? _controlAdapter;
    private IContentAdapter<IContentViewHolder>? _contentAdapter;

    /// <summary>An adapter that this replaces is not disposed.</summary>
    public void SetControlAdapter(IControlAdapter<IControlViewHolder> adapter)
    {
        if (adapter == _controlAdapter)
            return;
        _controlAdapter = adapter;
        adapter.Initialize();
    }

    public void SetContentAdapter(IContentAdapter<IContentViewHolder> adapter)
    {
        if (adapter == _contentAdapter)
            return;
        var control = _controlAdapter ?? throw new InvalidOperationException("The control adapter must be set first.");
        _contentAdapter = adapter;
        adapter.Initialize();
        adapter.OnUpdateData += control.NotifyDataUpdate;
        control.OnUpdatePosition += adapter.ForceSetPosition;
    }

    /// <summary>Moves the content side alone.</summary>
    public void SetPosition(int position) => _contentAdapter?.ForceSetPosition(position);

    /// <summary>Disposes both sides. The desk takes new ones afterwards.</summary>
    public void Dispose()
    {
        _controlAdapter?.Dispose();
        _contentAdapter?.Dispose();
        (_controlAdapter, _contentAdapter) = (null, null);
    }
}
