/*
 * Fills one shop entry from a machine's config and keeps it on one of four state children.
 * SetMachine lets go of the machine shown before, fills the texts and subscribes to the new
 * machine's availability and purchase, and each signal runs ShowState, which works the state out
 * afresh from the model. A click runs Buy, which pays and then lets the model record the purchase.
 * Construct has to run before SetMachine, which needs the injected factory.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Production.Pages;

/// <summary>In the order of the switcher's children.</summary>
public enum MachineItemState
{
    /// <summary>
    /// ShowState casts these values to a child index, Locked being child 0 and Bought child 3, so a
    /// change of order here needs the same change in the children.
    /// </summary>
    Locked,
    Prerequisite,
    Buyable,
    Bought,
}

/// <summary>A machine as an item of a shop, which sells it only once its prerequisites are met.</summary>
public sealed class MachineItemLayout : Layout
{
    private UnitLogicFactory _unitLogicFactory = null!;
    private ProductionResourcesTransition _transition = null!;
    private IResourceConfig _cash = null!;
    private ProductionModel? _machine;
    private SequenceLogic? _priceGate;

    public required Image Icon { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PrerequisiteText { get; init; }
    public required ButtonWithResource BuyButton { get; init; }
    public required ChildSwitcher Switcher { get; init; }

    [Inject]
    public void Construct(
        UnitLogicFactory unitLogicFactory, ProductionResourcesTransition transition, ResourceConfigsDictProvider resources)
    {
        (_unitLogicFactory, _transition, _cash) = (unitLogicFactory, transition, resources[ResourceIDs.Real_Cash]);
        BuyButton.AddOnClickListener(Buy);
    }

    public void SetMachine(ProductionModel machine)
    {
        // Takes the handlers off the previous machine first; otherwise its signals would go on
        // switching an entry that shows another machine. On the first call there is nothing to
        // release.
        Release();
        _machine = machine;
        Icon.Sprite = machine.Config.Icon;
        NameText.Text = machine.Config.Name;
        DescriptionText.Text = machine.Config.DescriptionShort;
        PrerequisiteText.Text = machine.Config.UnlockHint;
        BuyButton.SetResourceValue(machine.Config.Cost);
        _priceGate = _unitLogicFactory.CreatePriceGate(machine.Config.Cost, BuyButton);
        machine.AvailableToBuyUnitLogic.OnChangeAvailable += ShowState;
        machine.IsPurchased.OnUpdate += ShowState;
        // The argument is ignored. This call shows the present state, since the handlers above run
        // only on later changes.
        ShowState(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }

    /// <summary>
    /// The first arm that matches wins, so a bought machine shows as Bought whatever its
    /// availability. With no machine set, no property pattern matches and the entry is Locked.
    /// </summary>
    private void ShowState(bool _) => Switcher.Activate((int)(_machine switch
    {
        { IsPurchased.Value: true } => MachineItemState.Bought,
        { AvailableToBuyUnitLogic.IsAvailable: true } => MachineItemState.Buyable,
        { IsUnlocked: true } => MachineItemState.Prerequisite,
        _ => MachineItemState.Locked,
    }));

    private void Buy()
    {
        // Checked again at the click, before any cash is taken: no machine, one already bought or
        // one not available ends here.
        if (_machine is not { IsPurchased.Value: false } machine || !machine.IsAvailableToBuy())
            return;
        _transition.Subtract(new Toll(_cash, machine.Config.Cost));
        machine.BuyProduction();
    }

    private void Release()
    {
        _priceGate?.Dispose();
        _machine?.AvailableToBuyUnitLogic.OnChangeAvailable -= ShowState;
        _machine?.IsPurchased.OnUpdate -= ShowState;
    }
}

/// <summary>Shows one of its object's children at a time.</summary>
public sealed class ChildSwitcher : Component
{
    public void Activate(int index)
    {
        // Every child is set, not just the chosen one, so the one shown before is hidden. An index
        // that matches no child hides them all.
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].GameObject.SetActive(i == index);
    }
}
