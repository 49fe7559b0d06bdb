/*
 * Gives a global parameter two faces: a typed one for code that knows its class, and an object
 * one, with a storage key, for saving and restoring. Both ways of writing end in SetValue, which
 * raises Updated.
 */
using Gildfen.Modules.Saving;

namespace Gildfen.Game.Parameters;

public interface ICountable
{
    event Action? Updated;

    int GetIntValue();
}

public abstract class GlobalParameter : ICountable
{
    /// <summary>Raised on every write, also of the same value.</summary>
    public event Action? Updated;

    public abstract Type ValueType { get; }
    /// <summary>
    /// Built from the concrete class, so SpeedMultiplication gives "SpeedMultiplication/Double".
    /// </summary>
    public string StorageKey => $"{GetType().Name}/{ValueType.Name}";

    /// <summary>
    /// The cast unboxes, so it needs a parameter whose value is an int, such as
    /// AdsTicketsGlobalParameter.
    /// </summary>
    public int GetIntValue() => (int)GetObjectValue();

    public abstract object GetObjectValue();

    public abstract object SetObjectValue(object value);

    /// <summary>A stored value, brought within what play can set this parameter to.</summary>
    public virtual object HoldInBounds(object value, StoredBounds bounds) => value;

    protected void RaiseUpdated() => Updated?.Invoke();
}

public abstract class GlobalParameter<T>(T initialValue) : GlobalParameter
    where T : struct
{
    private T _value = initialValue;

    public override Type ValueType => typeof(T);

    public T GetValue() => _value;

    public void SetValue(T value)
    {
        // Stored before the event is raised, so that handlers read the new value.
        _value = value;
        RaiseUpdated();
    }

    public override object GetObjectValue() => _value;

    /// <summary>
    /// The boxed value must be exactly a T, with no numeric conversion; ValueType tells the caller
    /// which type that is.
    /// </summary>
    public override object SetObjectValue(object value)
    {
        SetValue((T)value);
        return _value;
    }
}
