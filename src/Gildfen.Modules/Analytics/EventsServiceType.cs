namespace Gildfen.Modules.Analytics;

/// <summary>Selects the analytics services that an event goes to.</summary>
[Flags]
public enum EventsServiceType
{
    General = 1,
    Game = 2,
    AttributionA = 4,
    Product = 8,
    Pellmark = 16,
    AttributionB = 32,
    Everything = int.MaxValue,
}
