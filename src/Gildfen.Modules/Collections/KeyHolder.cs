/*
 * Wraps a plain string as a key, with value equality.
 */
namespace Gildfen.Modules.Collections;

public sealed record KeyHolder(string Key) : IKeyHolder
{
    public string GetKey() => Key;
}
