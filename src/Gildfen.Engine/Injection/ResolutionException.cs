namespace Gildfen.Engine.Injection;

/// <summary>Something could not be made. The message names the chain of types that was being resolved.</summary>
public sealed class ResolutionException(string message, Exception? inner = null) : Exception(message, inner);
