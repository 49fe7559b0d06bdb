/*
 * Combines the values of its members anew on each read, and announces the result whenever a member
 * changes.
 */
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackables;

/// <summary>One number worked out from several.</summary>
public sealed class CompositeTrackable(Func<IReadOnlyList<ITrackable>, double> combine) : ITrackable
{
    private readonly List<ITrackable> _members = [];

    public event Action<double>? OnValueChange;

    /// <summary>
    /// Can be read before the first Add, so the function has to accept an empty list.
    /// </summary>
    public double Value => combine(_members);

    public void Add(ITrackable member)
    {
        _members.Add(member);
        // A new member changes the result by itself: with a sum, adding 5 to 10 announces 15.
        OnValueChange?.Invoke(Value);
        member.OnValueChange += _ => OnValueChange?.Invoke(Value);
    }
}
