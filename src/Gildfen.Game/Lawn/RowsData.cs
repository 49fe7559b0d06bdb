using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn;

/// <summary>When each row that is growing again was mown.</summary>
public sealed class RowsData : Data
{
    /// <summary>By the row's place among all rows of the lawn. A row without a time, or beyond the list, stands grown.</summary>
    public List<Time> MownAt = [];

    public override bool IsSound() => MownAt.TrueForAll(static time => time is not null && time.IsSound());
}
