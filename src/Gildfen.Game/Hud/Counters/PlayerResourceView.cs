/*
 * Ties HUD counters to the wallet's slots. SetupView matches the counters to each resource,
 * registers their icons as coin targets, listens to the slots and draws the first balances. From
 * then on, slot changes drive the redraws. It must run once, since AddLayout throws on a key it
 * already has.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Hud.Counters;

/// <summary>One counter of the HUD.</summary>
public sealed record ResourceInnerView(ResourceConfig Resource, Image Icon, Label Text)
{
    public RectTransform RectTransform => Icon.RectTransform;
}

/// <summary>Shows the wallet's balances. Its icons are where coin bursts fly to.</summary>
public sealed class PlayerResourceView : Component
{
    private readonly List<(ISlotObservable Slot, ResourceInnerView View)> _connected = [];

    public required IReadOnlyList<ResourceInnerView> Views { get; init; }

    public void SetupView(PlayerResourcesContext context, IVFXService vfxService)
    {
        foreach (var resource in context.GetAllResourceConfigsInSlots())
        {
            // Matched by name, not key, so configs with different keys but one name share the
            // resource's sprite. Each still reads the slot of its own config.
            var views = Views.Where(view => view.Resource.GetName() == resource.GetName()).ToList();

            // Coins have one target for each resource, however many counters show it.
            foreach (var view in views.DistinctBy(view => view.Resource.GetKey()))
                vfxService.AddLayout(view.Resource.GetKey(), view.RectTransform);
            foreach (var view in views)
            {
                var slot = context.GetObservable(view.Resource);
                view.Icon.Sprite = resource.GetSprite();
                // The event's argument is ignored: a change in one slot redraws all the connected
                // counters from their current data.
                slot.Observable.SlotChange += _ => ShowBalances();
                _connected.Add((slot, view));
            }
        }

        // Slots report only changes, so the opening balances are drawn here.
        ShowBalances();
    }

    private void ShowBalances()
    {
        foreach (var (slot, view) in _connected)
            view.Text.Text = slot.SlotData.Value.FormatBigNum(1);
    }
}
