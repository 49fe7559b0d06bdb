using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Effects;

namespace Gildfen.Game.Production.Views;

/// <summary>A machine's building: one model for each tier of its speed track, and its effects.</summary>
public sealed class ProductionView : Component
{
    /// <summary>The size of a new model while it is still in its container.</summary>
    public const float PackedScale = 0.6f;

    /// <summary>When a new model starts to grow to its full size, in seconds from the start of the container effect.</summary>
    public const float UnpackSeconds = 3;

    private const float PackSeconds = 1;
    private const float GrowSeconds = 0.25f;

    private IVFXService _vfxService = null!;
    private Tween? _upgradeVfxPause;
    private Tween? _unpacking;
    private bool _isBoosted;

    public required IReadOnlyList<GameObject> Models { get; init; }

    public required Transform RevenueVfxSpawn { get; init; }

    public required BuildingContainerEffect ContainerEffect { get; init; }

    /// <summary>The least time between two upgrade effects, in real seconds.</summary>
    public float UpgradeVfxDelay { get; init; } = 0.7f;

    /// <summary>-1 while no model is shown.</summary>
    public int CurrentModelIndex { get; private set; } = -1;

    private GameObject? CurrentModel => CurrentModelIndex < 0 ? null : Models[CurrentModelIndex];

    [Inject]
    public void Constructor(IVFXService vfxService) => _vfxService = vfxService;

    public void SetLevel(int modelIndex, bool withContainerVfx)
    {
        if (modelIndex >= Models.Count)
            return;

        if (modelIndex != CurrentModelIndex)
        {
            foreach (var model in Models)
                model.SetActive(false);
            CurrentModelIndex = modelIndex;
            SetSpeedUpBoost(_isBoosted);
            if (withContainerVfx)
                SpawnContainerVfx();
        }

        Models[modelIndex].SetActive(true);
    }

    public void SetDefect(bool isDefect) => ContainerEffect.SetDefect(isDefect);

    public void SetSpeedUpBoost(bool isBoosted)
    {
        _isBoosted = isBoosted;
        CurrentModel?.Find<ProductionSpeedUpVfxController>()?.SetActive(isBoosted);
    }

    public void SpawnUpgradeVFX(ProductionType productionType, Transform spawnPoint)
    {
        if (_upgradeVfxPause is { IsActive: true })
            return;
        _vfxService.SpawnVFX(productionType == ProductionType.Press ? "Upgrade_1" : "Upgrade_2", spawnPoint.Position, spawnPoint);
        _upgradeVfxPause = Engine.Tweens.After(UpgradeVfxDelay, static () => { });
    }

    public void SpawnContainerVfx()
    {
        if (CurrentModel?.Transform is not { } model)
            return;

        _unpacking?.Kill(complete: true);
        model.LocalScale = Vector3.Zero;
        ContainerEffect.Play();
        _unpacking = Engine.Tweens.Sequence()
            .Wait(PackSeconds)
            .Call(() => model.LocalScale = new Vector3(PackedScale))
            .Wait(UnpackSeconds - PackSeconds)
            .Then(model.ScaleTo(1, GrowSeconds))
            .InRealTime()
            .BoundTo(GameObject);
    }

    public void SpawnRevenueVFX(double value) =>
        _vfxService.SpawnVFX(VFXEventType.RevenueCoint, RevenueVfxSpawn.Position, RevenueVfxSpawn)?.Get<VfxIncomeCoin>().SetIncome(value);
}
