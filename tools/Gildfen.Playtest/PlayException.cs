namespace Gildfen.Playtest;

/// <summary>A step of a playthrough did not go as a player would expect.</summary>
public sealed class PlayException(string message, Exception? inner = null) : Exception(message, inner);
