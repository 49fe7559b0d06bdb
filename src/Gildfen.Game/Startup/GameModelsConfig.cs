using Gildfen.Engine.Assets;

namespace Gildfen.Game.Startup;

/// <summary>What the yard is made of.</summary>
public sealed class GameModelsConfig : ConfigAsset
{
    public bool IsActiveFtue { get; init; } = true;
}
