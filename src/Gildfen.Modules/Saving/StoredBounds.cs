using System.Globalization;
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Saving;

/// <summary>
/// Brings the numbers of a record that was just read within what play can reach. A number beyond them is read as the nearest
/// bound, with a line in the log, and the rest of the record is kept.
/// </summary>
public sealed class StoredBounds(ILog log, string record)
{
    /// <summary>Whether any number was held, so that the record is to be stored as it is now read.</summary>
    public bool HeldAny { get; private set; }

    public int Hold(int value, int least, int most, string name) => (int)Hold((double)value, least, most, name);

    public double Hold(double value, double least, double most, string name)
    {
        var held = Math.Clamp(value, least, Math.Max(least, most));
        if (held != value)
        {
            HeldAny = true;
            log.Warning(string.Create(
                CultureInfo.InvariantCulture,
                $"The stored record '{record}' holds {name} {value}, which play cannot reach; it is read as {held}."));
        }

        return held;
    }
}
