namespace Gildfen.Desktop;

/// <summary>This machine cannot show the game. The message says why, in one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
