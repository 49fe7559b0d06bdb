namespace Gildfen.Playtest.Players;

/// <summary>What a playthrough measured: numbers, and beside them what held at its end.</summary>
public sealed class Figures : Dictionary<string, double>
{
    public Dictionary<string, bool> Flags { get; } = [];
}
