/*
 * Steps the bodies, reports to listeners when boxes begin, keep or lose contact, and answers ray
 * queries. Colliders come and go through Add and Remove. Each Update first moves the bodies, then
 * reviews the known contacts, then lets movers look for new ones. The contact list carries pairs
 * over from one update to the next, while the gathered boxes serve a single search. Listeners are
 * called in the midst of these passes and may switch colliders off, so pairs are checked for being
 * live.
 */
using System.Runtime.InteropServices;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;

namespace Gildfen.Engine.Physics;

public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);

public sealed class PhysicsWorld(FrameTime time, ILog log)
{
    public const int AllLayers = -1;
    internal const float Gravity = 9.81f;

    private readonly LiveList<BoxCollider> _colliders = new();
    private readonly LiveList<BoxCollider> _triggers = new();
    private readonly LiveList<BoxCollider> _movers = new();
    private readonly List<(BoxCollider, BoxCollider)> _contacts = [];
    private readonly List<(BoxCollider, Box)> _colliderBoxes = [];
    private readonly List<(BoxCollider, Box)> _triggerBoxes = [];
    private bool _hasNewcomers;

    private delegate void Report(ITriggerListener listener, BoxCollider other);

    internal LiveList<Body> Bodies { get; } = new();

    /// <summary>Finds the nearest plain box along the ray.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, int layerMask = AllLayers)
    {
        // The limit starts as the distance to beat, and the comparison is strict: with a limit of
        // 10, a box entered at exactly 10 is missed.
        hit = new RaycastHit(null!, default, maxDistance);
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger || collider.IsMover || (layerMask & 1 << collider.Layer) == 0)
                continue;
            if (collider.Box.Entry(ray) is { } distance && distance < hit.Distance)
                hit = new RaycastHit(collider, ray.PointAt(distance), distance);
        }

        return hit.Collider is not null;
    }

    internal void Add(BoxCollider collider)
    {
        _colliders.Add(collider);
        if (collider.IsTrigger)
            _triggers.Add(collider);
        if (collider.IsMover)
            _movers.Add(collider);
        // A mover that has not moved skips its search, so without this flag it would not notice a
        // box that appears around it.
        _hasNewcomers = true;
    }

    internal void Remove(BoxCollider collider)
    {
        _colliders.Remove(collider);
        _triggers.Remove(collider);
        // The contacts stay listed here; the next review finds the collider no longer live and
        // reports the exit.
        _movers.Remove(collider);
    }

    internal void Update()
    {
        if (time.DeltaTime > 0)
        {
            foreach (var body in Bodies)
                body.Step(time.DeltaTime);
        }

        // Reviewed before the search, so a pair found below gets only its enter now and its first
        // stay in the next update.
        ReviewContacts();
        // Cleared before the search, so a collider that a listener adds during it raises the flag
        // again for the next update.
        var searchAll = _hasNewcomers;
        _hasNewcomers = false;
        _colliderBoxes.Clear();
        _triggerBoxes.Clear();
        foreach (var mover in _movers)
        {
            if (searchAll || mover.SearchedAt != mover.Transform.LocalToWorld)
                FindContacts(mover);
        }
    }

    // Gathered when the frame's first mover asks, and shared by the rest.
    private static ReadOnlySpan<(BoxCollider, Box)> Gather(LiveList<BoxCollider> colliders, List<(BoxCollider, Box)> boxes)
    {
        if (boxes.Count == 0)
        {
            foreach (var collider in colliders)
                boxes.Add((collider, collider.Box));
        }

        return CollectionsMarshal.AsSpan(boxes);
    }

    private void ReviewContacts()
    {
        for (var i = 0; i < _contacts.Count; i++)
        {
            var (one, other) = _contacts[i];
            if (one.IsLive && other.IsLive && one.Box.Overlaps(other.Box))
            {
                TellBoth(one, other, static (listener, collider) => listener.OnTriggerStay(collider));
                continue;
            }

            // Stepping back keeps the pair that slides into this place from being skipped.
            _contacts.RemoveAt(i--);
            TellBoth(one, other, static (listener, collider) => listener.OnTriggerExit(collider));
        }
    }

    private void FindContacts(BoxCollider mover)
    {
        mover.SearchedAt = mover.Transform.LocalToWorld;
        var box = mover.Box;
        // A contact needs a trigger, so a mover that is none has only the triggers to check.
        foreach (var (other, otherBox) in mover.IsTrigger ? Gather(_colliders, _colliderBoxes) : Gather(_triggers, _triggerBoxes))
        {
            if (!box.Overlaps(otherBox) || other.GameObject == mover.GameObject || !mover.IsLive || !other.IsLive)
                continue;
            // Two movers can find each other, so the pair may already be listed the other way
            // round.
            if (_contacts.Contains((mover, other)) || _contacts.Contains((other, mover)))
                continue;
            _contacts.Add((mover, other));
            TellBoth(mover, other, static (listener, collider) => listener.OnTriggerEnter(collider));
        }
    }

    private void TellBoth(BoxCollider one, BoxCollider other, Report report)
    {
        Tell(one, other, report);
        Tell(other, one, report);
    }

    private void Tell(BoxCollider own, BoxCollider other, Report report)
    {
        var components = own.GameObject.Components;
        for (var i = 0; i < components.Count && !own.IsDestroyed; i++)
        {
            if (components[i] is ITriggerListener listener)
                Guarded.Call((report, listener, other), static call => call.report(call.listener, call.other), log);
        }
    }
}
