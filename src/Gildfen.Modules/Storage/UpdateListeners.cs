using System.Runtime.CompilerServices;
using static Gildfen.Modules.Storage.IDataStorageService;

namespace Gildfen.Modules.Storage;

/// <summary>
/// Who listens to which record. Its arrays are replaced, never changed, so a call in progress walks a snapshot without
/// having to copy one.
/// </summary>
internal sealed class UpdateListeners
{
    // Weak, so that the many short-lived owners are not kept for the whole run.
    private readonly ConditionalWeakTable<object, TypedDelegate> _owners = [];
    private readonly Dictionary<Topic, CallbackList[]> _audiences = [];
    private readonly Queue<PostRemoveCommand> _pendingRemovals = new();
    private readonly Queue<CallbackList> _pendingClears = new();
    private int _ownerCount;

    public void Add<T>(object handler, string key, GenericCallback<T> callback)
    {
        var topic = new Topic(typeof(T), key);
        var owner = _owners.GetValue(handler, _ => new TypedDelegate(_ownerCount++));
        if (!owner.Lists.TryGetValue(topic, out var list))
            owner.Lists[topic] = list = new CallbackList(topic, owner.Rank);
        Replace(list, [.. list.Callbacks, callback]);
    }

    public void RequestRemoval<T>(object handler, string key, GenericCallback<T> callback)
    {
        if (_owners.TryGetValue(handler, out var owner)
            && owner.Lists.TryGetValue(new Topic(typeof(T), key), out var list)
            && list.Callbacks.Contains(callback))
        {
            _pendingRemovals.Enqueue(new PostRemoveCommand(list, callback));
        }
    }

    public void RequestClear(object handler)
    {
        if (!_owners.TryGetValue(handler, out var owner))
            return;
        foreach (var list in owner.Lists.Values)
            _pendingClears.Enqueue(list);
    }

    public void RunPendingRemovals()
    {
        while (_pendingRemovals.TryDequeue(out var removal))
        {
            var callbacks = removal.List.Callbacks;
            if (Array.IndexOf(callbacks, removal.OnUpdateData) is >= 0 and var index)
                Replace(removal.List, [.. callbacks[..index], .. callbacks[(index + 1)..]]);
        }

        while (_pendingClears.TryDequeue(out var list))
            Replace(list, []);
    }

    public void Call<T>(string key, T data)
    {
        if (!_audiences.TryGetValue(new Topic(typeof(T), key), out var audience))
            return;
        foreach (var list in audience)
        {
            foreach (var callback in list.Callbacks)
                ((GenericCallback<T>)callback)(data);
        }
    }

    private void Replace(CallbackList list, Delegate[] callbacks)
    {
        list.Callbacks = callbacks;
        var audience = _audiences.GetValueOrDefault(list.Topic, []).Union([list]);
        _audiences[list.Topic] = [.. audience.Where(each => each.Callbacks.Length > 0).OrderBy(each => each.OwnerRank)];
    }

    private readonly record struct Topic(Type RecordType, string Key);

    private readonly record struct PostRemoveCommand(CallbackList List, Delegate OnUpdateData);

    /// <summary>One owner's callbacks, by record type and key.</summary>
    private sealed class TypedDelegate(int rank)
    {
        public int Rank { get; } = rank;
        public Dictionary<Topic, CallbackList> Lists { get; } = [];
    }

    private sealed class CallbackList(Topic topic, int ownerRank)
    {
        public Topic Topic { get; } = topic;
        public int OwnerRank { get; } = ownerRank;
        public Delegate[] Callbacks { get; set; } = [];
    }
}
