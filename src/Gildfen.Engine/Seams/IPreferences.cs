namespace Gildfen.Engine.Seams;

/// <summary>The key-value store that outlives the game.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The text under the key; null when there is none or the value is a number.</summary>
    string? GetString(string key);

    /// <summary>The number under the key; null when there is none or the value is a text.</summary>
    int? GetInt(string key);

    void SetString(string key, string value);

    /// <summary>Sets a text without allocating, for records that are saved many times a second.</summary>
    void SetUtf8(string key, ReadOnlySpan<byte> value);

    void SetInt(string key, int value);

    void Delete(string key);

    /// <summary>Ends a frame: what was set since the last call is kept together or not at all.</summary>
    void Commit();

    /// <summary>
    /// The text that the key held in the copy as this start found it, taken by a good start before this one; null when there
    /// is no such copy or it lacks the key.
    /// </summary>
    string? GetLastGood(string key);

    /// <summary>
    /// True when the copy as this start found it holds just what the save held then, so that a text taken from it is what the
    /// save held before it was damaged; false when either was damaged, lacked its count of writes, or the save had been
    /// written since the copy was taken.
    /// </summary>
    bool IsLastGoodInStep { get; }

    /// <summary>
    /// What the store holds now becomes the copy that later starts go back to, once it is safely stored; but not while it
    /// lacks, or holds empty, a value that the copy holds and that this start has not itself written or deleted.
    /// </summary>
    void KeepAsLastGood();

    SaveStatus Status { get; }
}
