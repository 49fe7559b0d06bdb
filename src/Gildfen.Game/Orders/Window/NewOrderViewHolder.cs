/*
 * Draws the order's selected candidate into the view (character, phrase, wanted goods and reward)
 * and keeps the accept buttons in step with the stock. Each SetOrder call refills these and
 * replaces the stock checker with one for the new goods. CanAccept asks that same checker, so the
 * adapter's decision and the buttons' state rest on one source.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Ui.Displays;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Availability;
using Gildfen.Modules.ControlDesk;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Window;

/// <summary>Fills the view with one candidate. Its buttons work while the final warehouse holds what that one wants.</summary>
public sealed class NewOrderViewHolder(
    MainOrderView view,
    CharacterConfigSO characters,
    ResourceConfigsDictProvider resources,
    FinalWarehouseService finalWarehouse,
    UnitLogicFactory logics) : ContentViewHolder
{
    public const float AdMultiplier = 2;

    /// <summary>
    /// Null until the first SetOrder, and CanAccept is false for that long.
    /// </summary>
    private UnitLogic? _hasGoods;

    public bool CanAccept(ManualOrder order) => order.Status == OrderStatus.None && _hasGoods is { IsAvailable: true };

    public void SetOrder(ManualOrder order)
    {
        var candidate = order.Data.Selected;
        // The view is switched to the main order only for a candidate that is neither rejected nor
        // already accepted. The fields below are filled in either case.
        if (candidate is { IsRejected: false, Status: OrderStatus.None })
            view.SetMainOrder();

        var character = characters.Characters[candidate.IndexCharacter];
        view.MainImage.Sprite = character.Body;
        view.NameText.Text = character.CharacterName.ToUpperInvariant();
        view.MessageText.Text = characters.Phrases[candidate.IndexPhrase].Value;

        var goods = candidate.TransportationsData;
        ShowAmount(view.NeedOrderResource, goods.Key, goods.TargetValue);
        ShowReward(candidate.Reward.Reward);
        FollowStock(goods);
    }

    protected override void OnDispose()
    {
        _hasGoods?.Dispose();
        view.Dispose();
    }

    private void ShowAmount(ResourceLayout row, string key, double amount)
    {
        row.SetIcon(resources[key].GetSprite());
        row.SetText(amount.FormatBigNum());
    }

    private void ShowReward(IReadOnlyList<ResourceData> entries)
    {
        var sum = 0.0;
        foreach (var (i, row) in view.RewardOrderResource.Index())
        {
            // The view has a fixed set of rows: with three rows and two entries, the third row is
            // hidden and adds nothing to the sum.
            row.SetGameObjectActive(i < entries.Count);
            if (i >= entries.Count)
                continue;

            ShowAmount(row, entries[i].Key, entries[i].Shown);
            sum += entries[i].Shown;
        }

        // What each button says is what it pays: the figures shown, or twice them.
        view.OrderButtons.Accept.SetTextCost($"CLAIM {sum.FormatBigNum()}");
        // Entries of 100 and 50 put 150 on the first button and 300 on this one, before
        // formatting.
        view.OrderButtons.AcceptX2.SetTextCost((AdMultiplier * sum).FormatBigNum());
    }

    private void FollowStock(TransportationData goods)
    {
        // The previous checker may follow other goods, so it is dropped before its successor
        // starts to drive the buttons.
        _hasGoods?.Dispose();
        _hasGoods = logics.CreateCheckerWarehouseResource(
            finalWarehouse.WarehouseService.WarehouseGroup.Warehouse, goods.Key, (float)goods.TargetValue);
        _hasGoods.OnChangeAvailable += view.OrderButtons.SetInteractable;
        // The event tells only of changes from here on, so the present state is set once by hand.
        view.OrderButtons.SetInteractable(_hasGoods.IsAvailable);
    }
}
