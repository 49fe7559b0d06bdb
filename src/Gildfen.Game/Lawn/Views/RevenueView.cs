/*
 * Gives lawn views a coin effect at SpawnRevenue that carries an amount. Construct has to supply
 * the effects service first; if SpawnVFX returns null, no amount is set.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Effects;

namespace Gildfen.Game.Lawn.Views;

/// <summary>A thing on the lawn that shows what it earns.</summary>
public abstract class RevenueView : Component
{
    private IVFXService _effects = null!;

    public required Transform SpawnRevenue { get; init; }

    [Inject]
    public void Construct(IVFXService effects) => _effects = effects;

    public void SpawnRevenueVFX(double value) =>
        _effects.SpawnVFX(VFXEventType.RevenueCoint, SpawnRevenue.Position, SpawnRevenue)?.Get<VfxIncomeCoin>().SetIncome(value);
}
