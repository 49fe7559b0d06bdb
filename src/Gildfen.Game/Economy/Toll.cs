using Gildfen.Modules.Resources;

namespace Gildfen.Game.Economy;

/// <summary>An amount of one resource: a price, an income or a reward.</summary>
public sealed record Toll(IResourceConfig ResourceConfig, double Value);

/// <summary>Where money is earned or spent, as analytics reports it.</summary>
public sealed record Place(string Name);
