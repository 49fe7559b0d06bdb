/*
 * Repeats a 30-second countdown and at each end sends out a random hidden cop, if fewer than five
 * are out. Initialize starts it at once or waits for the parameter to allow it. StartService keeps
 * the count, raised here on activation and lowered when a model raises OnDisable.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Cops;

/// <summary>Once cops are allowed, sends one out at every end of a countdown. Forbidding them again does not stop it.</summary>
public sealed class CopsService(
    TimeTweenerFactory countdowns, IReadOnlyList<CopModel> cops, StartService counter, GlobalParameters parameters, GameRandom random)
    : IInitializable, IDisposable
{
    public const float CooldownSeconds = 30;

    private const int MostCopsOut = 5;

    private readonly CanGenerateCopsGlobalParameter _canGenerate = parameters.GetParameter<CanGenerateCopsGlobalParameter>();
    private TimeTweener? _countdown;

    public void Initialize()
    {
        // If cops are not yet allowed, each later update tries again, and any that finds them
        // allowed starts the countdown over.
        if (!TryStartGenerate())
            _canGenerate.Updated += () => TryStartGenerate();
        foreach (var cop in cops)
            cop.OnDisable += OnDisableCop;
    }

    public bool TryStartGenerate()
    {
        if (!_canGenerate.GetValue())
            return false;
        StartGenerate();
        return true;
    }

    /// <summary>Starts the countdown over.</summary>
    public void StartGenerate()
    {
        // Without this, a second start would leave two countdowns running side by side.
        _countdown?.Kill();
        _countdown = countdowns.CreateFromNow(CooldownSeconds).AddOnCompleteListener(CooldownComplete);
        _countdown.Run();
    }

    public void OnDisableCop() => counter.RemoveStar();

    public void Dispose() => _countdown?.Kill();

    private void CooldownComplete()
    {
        if (counter.CopsNum < MostCopsOut && cops.Where(cop => !cop.IsActive).ToList() is { Count: > 0 } hidden)
        {
            hidden[random.Range(0, hidden.Count)].Activate();
            counter.AddStar();
        }

        // Runs even when no cop could be sent, or the countdowns would end for good.
        StartGenerate();
    }
}
