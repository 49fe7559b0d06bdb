using System.Runtime.CompilerServices;
using static Gildfen.Modules.Storage.IDataStorageService;

namespace Gildfen.Modules.Storage;

/// <summary>
/// Who listens to which record. Its arrays are replaced, never changed, so a call in progress walks a snapshot of each
/// owner's callbacks without having to copy one.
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

    /// <summary>
    /// Calls the owners in the order of their first listener, each with the callbacks it has for this record when its turn
    /// comes. So an owner that begins to listen to this record from an earlier owner's callback is called too; one that had
    /// no listener at all when the call began waits for the next.
    /// </summary>
    public void Call<T>(string key, T data)
    {
        var (topic, ownersAtStart) = (new Topic(typeof(T), key), _ownerCount);
        for (var list = NextList(topic, -1, ownersAtStart); list is not null; list = NextList(topic, list.OwnerRank, ownersAtStart))
        {
            foreach (var callback in list.Callbacks)
                ((GenericCallback<T>)callback)(data);
        }
    }

    /// <summary>The list of the first owner ranked after the one given and before the limit. Lists are kept by rank.</summary>
    private CallbackList? NextList(Topic topic, int afterRank, int belowRank)
    {
        if (!_audiences.TryGetValue(topic, out var audience))
            return null;
        var (low, high) = (0, audience.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (audience[middle].OwnerRank > afterRank)
                high = middle;
            else
                low = middle + 1;
        }

        return low < audience.Length && audience[low].OwnerRank < belowRank ? audience[low] : null;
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
