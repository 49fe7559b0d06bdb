/*
 * Holds the transform that marks where a machine stands.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

/// <summary>Where a machine stands.</summary>
public sealed class BuildingPlaceView : Component
{
    public required Transform SpawnPoint { get; init; }
}
