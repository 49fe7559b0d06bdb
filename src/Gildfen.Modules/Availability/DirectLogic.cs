namespace Gildfen.Modules.Availability;

/// <summary>A condition set by hand.</summary>
public sealed class DirectLogic : UnitLogic
{
    public DirectLogic(bool value) => IsAvailable = value;

    public void SetValue(bool value) => IsAvailable = value;
}
