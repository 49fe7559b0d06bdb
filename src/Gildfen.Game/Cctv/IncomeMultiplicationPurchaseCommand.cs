/*
 * Sets the shared quality multiplier to a fixed value instead of multiplying it, so repeated calls
 * to Execute do not stack and one Undo returns it to 1.
 */
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Cctv;

/// <summary>Doubles what orders pay.</summary>
public sealed class IncomeMultiplicationPurchaseCommand(GlobalParameters parameters)
{
    private readonly QualityMultiplication _multiplier = parameters.GetParameter<QualityMultiplication>();

    public void Execute() => _multiplier.SetValue(Multiplication.Boosted);

    public void Undo() => _multiplier.SetValue(1);
}
