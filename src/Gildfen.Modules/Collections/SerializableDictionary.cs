namespace Gildfen.Modules.Collections;

/// <summary>A map that can be part of a stored record, where it is kept as the parallel arrays "m_keys" and "m_values".</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> source)
        : base(source)
    {
    }

    public void CopyFrom(IDictionary<TKey, TValue> source)
    {
        if (ReferenceEquals(source, this))
            return;
        Clear();
        foreach (var (key, value) in source)
            this[key] = value;
    }
}
