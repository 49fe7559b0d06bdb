namespace Gildfen.Modules.Saving;

/// <summary>What a stored text was found to be, before anything is made of it.</summary>
internal enum Verdict
{
    /// <summary>Neither the save nor its copy holds anything for the key: a new game's.</summary>
    Absent,

    Sound,

    /// <summary>A text that the game could not have stored.</summary>
    Damaged,

    /// <summary>A blank text, or an object without members where the game writes some: lost in all but its key.</summary>
    Emptied,

    /// <summary>The save lacks it, while the copy of the last good start holds it.</summary>
    OwedByCopy,
}

/// <param name="Value">What the text reads as; set only when it is sound.</param>
/// <param name="Reason">Why it is not sound, for the log.</param>
internal readonly record struct Judgement<T>(Verdict Verdict, T? Value, string Reason)
    where T : class;
