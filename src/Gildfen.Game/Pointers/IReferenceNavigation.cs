using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Pointers;

public enum ReferenceNavigationType
{
    Defect,
    Booster,
    Warehouse,
    Cop,
}

/// <summary>Something in the world that an arrow points to while it is active and off the screen.</summary>
public interface IReferenceNavigation
{
    Transform Transform { get; }
    ReferenceNavigationType ReferenceNavigationType { get; }
}
