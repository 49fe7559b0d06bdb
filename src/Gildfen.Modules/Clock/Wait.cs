using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Clock;

/// <summary>When a countdown started, if it has.</summary>
public sealed class Wait : Data
{
    public event Action? OnUpdate;

    public Time TimeStart { get; set; } = new();

    public bool Started => !TimeStart.IsNull;

    /// <param name="time">An empty time means that nothing is being waited for.</param>
    public void SetTimeStart(Time time)
    {
        TimeStart = time;
        OnUpdate?.Invoke();
    }
}
