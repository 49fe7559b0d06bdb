using Gildfen.Modules.Reactive;

namespace Gildfen.Modules.Availability;

/// <summary>A condition that changes over time.</summary>
public abstract class UnitLogic : IDisposable
{
    /// <summary>Raised on every evaluation, also when the result is the same.</summary>
    public event Action<bool>? OnChangeAvailable;

    public bool IsAvailable
    {
        get;
        protected set
        {
            field = value;
            OnChangeAvailable?.Invoke(value);
        }
    }

    public virtual void Dispose() => Listeners.ClearListeners(ref OnChangeAvailable);
}
