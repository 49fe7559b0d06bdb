namespace Gildfen.Modules.Reactive;

/// <summary>A value that tells its subscribers of every write, also of one that changes nothing.</summary>
public sealed class ActionValue<T>(T value)
{
    private T _value = value;

    public ActionValue()
        : this(default!)
    {
    }

    /// <summary>Raised before <see cref="OnUpdate"/> when a reference that held no object is written.</summary>
    public event Action<T>? OnInit;

    public event Action<T>? OnUpdate;

    public T Value
    {
        get => _value;
        set
        {
            var wasEmpty = !typeof(T).IsValueType && _value is null;
            _value = value;
            if (wasEmpty)
                OnInit?.Invoke(value);
            OnUpdate?.Invoke(value);
        }
    }

    public static implicit operator ActionValue<T>(T value) => new(value);

    public static implicit operator T(ActionValue<T> value) => value._value;
}
