/*
 * Waits until the workshop is bought and then pays a share of its decor value again and again. A
 * single countdown drives this: each payment starts the next wait, until Dispose kills it.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Workshops.Decor;

/// <summary>Pays a bought workshop's decor value in fifths. Nothing is stored, so every launch begins with the long wait.</summary>
public sealed class DecorService : IDisposable
{
    private const float FirstWaitSeconds = 60;
    private const float WaitSeconds = 5;
    private const double Shares = 5;

    private readonly TimeTweenerFactory _countdowns;
    private readonly WorkshopDecorResourceTransaction _transaction;
    private readonly DecorAttribute _decor;
    private readonly SequenceLogic _isBought = new();
    private TimeTweener? _countdown;

    public DecorService(
        TimeTweenerFactory countdowns, WorkshopDecorResourceTransaction transaction, WorkshopModel workshop, UnitLogicFactory logic)
    {
        _countdowns = countdowns;
        _transaction = transaction;
        _decor = workshop.DecorAttribute;
        _isBought.Add(logic.CreateWorkshopOpen(workshop.WorkshopConfig));
        // The listener is attached before the check, so that a workshop found to be bought already
        // can start its payments at once.
        _isBought.OnChangeAvailable += StartIfBought;
        _isBought.Check(true);
    }

    public void Dispose()
    {
        _isBought.Dispose();
        _countdown?.Kill();
    }

    private void StartIfBought(bool isBought)
    {
        if (!isBought)
            return;
        Wait(FirstWaitSeconds);
        // One start is enough. Were the condition still watched, a later report would replace the
        // running countdown with the long first wait.
        _isBought.Dispose();
    }

    private void Wait(float seconds)
    {
        // Only one countdown may run, or the payments would double.
        _countdown?.Kill();
        _countdown = _countdowns.CreateFromNow(seconds).AddOnCompleteListener(Pay);
        _countdown.Run();
    }

    /// <summary>
    /// The next wait is started before the payment, so the rhythm does not depend on how the
    /// payment goes. The value is read anew each time, so an upgrade counts from the next payment:
    /// a value of 50 pays 10 after 60 seconds and then 10 every 5 seconds.
    /// </summary>
    private void Pay()
    {
        Wait(WaitSeconds);
        _transaction.Add(new Toll(_decor.GetValueResource()!, _decor.GetValue() / Shares));
    }
}
