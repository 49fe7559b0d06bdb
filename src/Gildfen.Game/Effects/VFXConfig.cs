/*
 * Lists the effects that VFXService builds its pools from, one pool for each description. An
 * effect can be asked for by name or by event type.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Effects;

public enum VFXEventType
{
    None,
    ObjectUnlocked,
    ObjectUpgraded,
    RevenueCoint,
    BuildingChangeTier,
    RewardCoin,
}

public sealed class VFXDescription
{
    public required string Name { get; init; }

    /// <summary>How many copies the pool starts with.</summary>
    public int Count { get; init; } = 1;

    public required ObjectReference ObjectReference { get; init; }
    /// <summary>
    /// Effects may share a type; a spawn by type then uses the one listed first. Left out, it is
    /// None.
    /// </summary>
    public VFXEventType EventType { get; init; }
}

public sealed class VFXConfig : ConfigAsset
{
    public const string Path = "Configs/VFX/VFXConfig";

    public required IReadOnlyList<VFXDescription> VFX { get; init; }

    public override void Validate(ConfigCheck check)
    {
        // VFXService adds each name to a dictionary, which would throw on a repeat.
        check.Require(VFX.DistinctBy(effect => effect.Name).Count() == VFX.Count, "vfx", "has two effects of one name");
        foreach (var reference in VFX.Select(effect => effect.ObjectReference))
            check.Require(check.Assets.Find<Template>(reference.PrefabPathInResources) is not null, "vfx", $"there is no '{reference}'");
    }
}
