/*
 * Carries one change of a virtual currency; whether it was earned or spent is told by the
 * EventsService method that receives it.
 */
namespace Gildfen.Modules.Analytics.Events;

public interface IDataEventCurrency
{
    string Type { get; }
    string PlaceId { get; }
    string ResourceId { get; }
    double CountResources { get; }
}

public sealed record DataEventCurrency(string ResourceId, double CountResources, string Type, string PlaceId) : IDataEventCurrency;
