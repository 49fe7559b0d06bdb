using Gildfen.Game.Parameters;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Orders.Slots;

/// <summary>Holds one order. When that goes, the slot cools down and then asks the order's bootstrap for the next.</summary>
public sealed class OrderSlot(string key, TimeTweenerFactory countdowns) : IOriginator<Wait>
{
    private Wait _wait = new();
    private IOrderBootstrap? _bootstrap;
    private TimeTweener? _countdown;
    private bool _isCooldownDisabled;

    public event Action<IOrder>? OnAdd;

    /// <summary>Raised while the order is still in the slot.</summary>
    public event Action<IOrder>? OnRemove;

    public event Action? OnRemoved;

    public event Action<TimeTweenerData>? OnCooldownUpdate;

    /// <summary>Raised after the bootstrap has had its chance to place the next order.</summary>
    public event Action? OnCooldownExpired;

    public string Key => key;

    public IOrder? CurrentOrder { get; private set; }

    public bool IsEmpty => CurrentOrder is null;

    /// <summary>Known from the first order on.</summary>
    public int Cooldown => _bootstrap?.Cooldown ?? 0;

    public bool IsSkipCooldown => Cooldown == 0 || _isCooldownDisabled;

    public bool InCooldown => _wait.Started && !IsSkipCooldown;

    public void SetOrder(IOrder order, IOrderBootstrap bootstrap)
    {
        _bootstrap = bootstrap;
        CurrentOrder = order;
        order.OnRemove += OnOrderRemove;
        OnAdd?.Invoke(order);
    }

    /// <summary>Empties the slot without a cooldown.</summary>
    public void Clear(IOrder order)
    {
        order.OnRemove -= OnOrderRemove;
        OnRemove?.Invoke(order);
        CurrentOrder = null;
        OnRemoved?.Invoke();
    }

    /// <summary>Ends the cooldown as if its time had run out. Nothing happens if it has, as it may during an ad.</summary>
    public void Skip() => _countdown?.Kill(complete: true);

    public void DisableCooldown() => _isCooldownDisabled = true;

    public void EnableCooldown() => _isCooldownDisabled = false;

    public Wait Backup() => _wait;

    /// <summary>A cooldown lasts only while the game runs, so one that the record holds is dropped.</summary>
    public void Restore(Wait data)
    {
        _wait = data;
        if (data.Started)
            data.SetTimeStart(new Time());
    }

    private void OnOrderRemove(IOrder order)
    {
        Clear(order);
        CooldownFromNow();
    }

    private void CooldownFromNow()
    {
        _countdown = countdowns.CreateFromNow(IsSkipCooldown ? 0 : Cooldown);
        _wait.SetTimeStart(new Time(countdowns.GetCurrentTime()));
        _countdown.AddOnUpdateListener(time => OnCooldownUpdate?.Invoke(time)).AddOnCompleteListener(OnTweenerComplete).Run();
    }

    private void OnTweenerComplete()
    {
        _countdown = null;
        _wait.SetTimeStart(new Time());
        _bootstrap?.OnSlotCooldownExpired();
        OnCooldownExpired?.Invoke();
    }
}
