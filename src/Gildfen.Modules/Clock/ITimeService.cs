namespace Gildfen.Modules.Clock;

/// <summary>The one clock that everything timed is measured against.</summary>
public interface ITimeService
{
    /// <summary>With the current time in seconds since 1970.</summary>
    event Action<long>? OnTimeInitialized;

    TimeData TimeStorageData { get; }
}
