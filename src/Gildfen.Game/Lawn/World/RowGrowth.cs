using Gildfen.Modules.Clock;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn.World;

/// <summary>
/// Stores when each row was mown, so that a restart resumes its growth on the game clock, as a countdown resumes, instead of
/// paying again for a row that had grown.
/// </summary>
public sealed class RowGrowth(IDataStorageService storage, TimeTweenerFactory clock, string lawnKey)
{
    public const string Postfix = "/rows";

    private readonly string _key = lawnKey + Postfix;

    /// <summary>The seconds since the row was mown; none when it stood grown.</summary>
    public float? SecondsGrown(int row)
    {
        var rows = storage.GetData<RowsData>(_key).MownAt;
        if (row >= rows.Count || rows[row].IsNull)
            return null;
        if (!clock.IsAhead(rows[row]))
            return (float)(clock.GetCurrentTime() - rows[row].ToDateTime()).TotalSeconds;

        // The clock was set back: the growth goes on from now.
        Mown(row);
        return 0;
    }

    public void Mown(int row) => Store(row, new Time(clock.GetCurrentTime()));

    public void Grown(int row) => Store(row, new Time());

    private void Store(int row, Time mownAt)
    {
        var record = storage.GetData<RowsData>(_key);
        if (mownAt.IsNull && row >= record.MownAt.Count)
            return;
        while (record.MownAt.Count <= row)
            record.MownAt.Add(new Time());
        record.MownAt[row] = mownAt;
        storage.SetData(_key, record);
    }
}
