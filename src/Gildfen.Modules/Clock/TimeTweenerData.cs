namespace Gildfen.Modules.Clock;

/// <summary>Where a countdown stands, in seconds.</summary>
public readonly record struct TimeTweenerData(double LeftTime, double PassTime);
