using Gildfen.Engine.Assets;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Lawn;

public sealed class FieldsConfig : ConfigAsset, IKeyHolder
{
    public const string Folder = "Configs/Productions Configs/Fields";

    /// <summary>The seconds that a mown row takes to grow back.</summary>
    public required float FullGrowTime { get; init; }

    public required string Key { get; init; }

    public required GathererProgression GathererProgression { get; init; }

    public required GrassProgression GrassProgression { get; init; }

    /// <summary>The seconds from a brick's throw until it is collected.</summary>
    public required int BrickLayTime { get; init; }

    public string GetKey() => Key;

    public override void Validate(ConfigCheck check)
    {
        check.Require(FullGrowTime > 0, "fullGrowTime", "must be above 0");
        check.Require(Key.Length > 0, "key", "is empty");
        check.Require(BrickLayTime > 0, "brickLayTime", "must be above 0");
    }
}
