using Gildfen.Modules.Saving;

namespace Gildfen.Game.Parameters;

// Saves name each parameter by its class: renaming one loses its stored value.

/// <summary>How many ads the player may skip.</summary>
public sealed class AdsTicketsGlobalParameter(int value = 0) : GlobalParameter<int>(value);

/// <summary>Machines and beds may break down.</summary>
public sealed class CanDefectGlobalParameter(bool value = false) : GlobalParameter<bool>(value);

public sealed class CanGenerateCopsGlobalParameter(bool value = false) : GlobalParameter<bool>(value);

/// <summary>The tutorial is finished.</summary>
public sealed class CompleteFtueGlobalParameter(bool value = false) : GlobalParameter<bool>(value);

public sealed class EnableMusicGlobalParameter(bool value = true) : GlobalParameter<bool>(value);

public sealed class EnableSoundGlobalParameter(bool value = true) : GlobalParameter<bool>(value);

public sealed class IncomeMultiplication(bool value = false) : GlobalParameter<bool>(value);

/// <summary>Multiplies order rewards.</summary>
public sealed class QualityMultiplication(double value = 1) : Multiplication(value);

/// <summary>The HUD is shown.</summary>
public sealed class ShowMainUiParameter(bool value = false) : GlobalParameter<bool>(value);

/// <summary>Divides cycle times.</summary>
public sealed class SpeedMultiplication(double value = 1) : Multiplication(value);

/// <summary>A factor that is 1, and <see cref="Boosted"/> while a booster raises it.</summary>
public abstract class Multiplication(double value) : GlobalParameter<double>(value)
{
    public const double Boosted = 2;

    public override object HoldInBounds(object value, StoredBounds bounds) => bounds.Hold((double)value, 1, Boosted, StorageKey);
}
