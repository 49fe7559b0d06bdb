using Gildfen.Game.Economy;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

public static class PriceGate
{
    /// <summary>Until it is disposed, keeps the button interactable exactly while the wallet holds that much cash.</summary>
    public static SequenceLogic CreatePriceGate(this UnitLogicFactory factory, double cost, ButtonLayout button)
    {
        var gate = new SequenceLogic();
        gate.Add(factory.CreateCheckerResource(ResourceIDs.Real_Cash, cost));
        gate.OnChangeAvailable += button.SetInteractable;
        gate.Check(true);
        return gate;
    }
}
