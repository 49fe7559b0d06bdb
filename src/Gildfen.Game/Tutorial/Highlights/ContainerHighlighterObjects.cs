using Gildfen.Engine.Seams;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Everything the tutorial can point at, by key.</summary>
public sealed class ContainerHighlighterObjects(ILog log)
{
    private readonly Dictionary<string, IHighlighter> _highlighters = [];
    private readonly Dictionary<string, Action<IHighlighter>> _dictionaryOnAddAction = [];

    public void Add(IHighlighter highlighter)
    {
        var key = highlighter.GetKey();
        if (key.Length == 0)
            throw new ArgumentException(highlighter.Object.Name);
        if (!_highlighters.TryAdd(key, highlighter))
            throw new ArgumentException($"{key}  {highlighter.Object.Name}");
        OnAdd(highlighter);
    }

    /// <summary>Drops whatever is registered under its key.</summary>
    public void Remove(IHighlighter highlighter) => _highlighters.Remove(highlighter.GetKey());

    public bool Contains(string key) => _highlighters.ContainsKey(key);

    public IHighlighter Get(string key) => _highlighters[key];

    /// <summary>The callback hears of every registration under the key from now on.</summary>
    public void Subscribe(string key, Action<IHighlighter> callback) =>
        _dictionaryOnAddAction[key] = _dictionaryOnAddAction.GetValueOrDefault(key) + callback;

    /// <summary>Drops all callbacks of the key: only one step waits at a time.</summary>
    public void Unsubscribe(string key) => _dictionaryOnAddAction.Remove(key);

    private void OnAdd(IHighlighter highlighter)
    {
        if (!_dictionaryOnAddAction.TryGetValue(highlighter.GetKey(), out var callbacks))
            return;
        log.Info(highlighter.Object.ToString());
        callbacks(highlighter);
    }
}
