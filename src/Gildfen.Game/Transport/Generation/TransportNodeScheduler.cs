namespace Gildfen.Game.Transport.Generation;

/// <summary>Chooses among the routes of one priority.</summary>
public sealed class TransportNodeScheduler(TransportDelivery[] routes)
{
    /// <summary>The open route whose target holds least; of equals the first.</summary>
    public TransportDelivery? Get()
    {
        TransportDelivery? neediest = null;
        foreach (var route in routes)
        {
            if (route.IsUnlocked && route.HasTriggers && (neediest is null || route.Value < neediest.Value))
                neediest = route;
        }

        return neediest;
    }
}
