using Gildfen.Engine.Maths;
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Defects;

public interface IDefectable
{
    DefectController DefectController { get; }
}

/// <summary>Whether one machine, or the plantation, is broken. It is not stored: a restart mends everything.</summary>
public sealed class DefectController(GlobalParameters globalParameters, GameRandom random)
{
    private readonly CanDefectGlobalParameter _canDefect = globalParameters.GetParameter<CanDefectGlobalParameter>();
    private int _clicksMade;
    private bool _isForceCrushNextCycle;

    /// <summary>Raised with the state after every roll and repair, changed or not.</summary>
    public event Action<bool>? Defected;

    /// <summary>The taps that one repair takes.</summary>
    public int Countclick => 4;

    public bool IsDefected { get; private set; }

    /// <param name="chance">In percent.</param>
    public void CalculateDefect(double chance)
    {
        var isForced = _isForceCrushNextCycle;
        _isForceCrushNextCycle = false;
        SetDefected(isForced || (_canDefect.GetValue() && chance >= random.Range(0.001f, 100f)));
    }

    public void Click()
    {
        if (++_clicksMade >= Countclick)
            SetDefected(false);
    }

    /// <summary>Makes the next roll a breakdown, even while breakdowns are not allowed.</summary>
    public void ForceCrushNextCycle() => _isForceCrushNextCycle = true;

    public void SetDefected(bool value)
    {
        IsDefected = value;
        _clicksMade = 0;
        Defected?.Invoke(value);
    }
}
