using Gildfen.Game.Parameters;

namespace Gildfen.Game.Transport.Systems;

public interface ITransportSystemModel : IOriginator<TransportSystemData>
{
    event Action<int>? OnLevelChange;

    event Action<int>? OnQuantityLevelChange;

    int Level { get; }
    int MaxLevel { get; }
    int MaxQuantityLevel { get; }

    /// <summary>Units that one carrier takes on a trip.</summary>
    int Capacity { get; }

    /// <summary>The number of vehicles.</summary>
    int Quantity { get; }

    float Speed { get; }
    TransportType Type { get; }

    void SetLevel(int level);

    void SetQuantityLevel(int level);
}
