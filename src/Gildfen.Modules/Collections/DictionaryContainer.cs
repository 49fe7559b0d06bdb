namespace Gildfen.Modules.Collections;

/// <summary>A registry by key that remembers the order of its additions and announces each.</summary>
public class DictionaryContainer<T>
{
    private readonly Dictionary<string, T> _dictionary = [];
    private readonly List<T> _list = [];

    public event Action<IKeyHolder, T>? OnAddItem;

    /// <summary>Every item ever added, also those whose key was used again.</summary>
    public IReadOnlyList<T> List => _list;

    public virtual void AddItem(IKeyHolder key, T item)
    {
        _dictionary[key.GetKey()] = item;
        _list.Add(item);
        OnAddItem?.Invoke(key, item);
    }

    public T GetItem(IKeyHolder key) => _dictionary[key.GetKey()];

    public bool ContainsKey(IKeyHolder key) => _dictionary.ContainsKey(key.GetKey());
}
