namespace Gildfen.Modules.Connectivity;

public interface INetConnectionReport
{
    bool IsStable { get; }

    /// <summary>The device's local time when the probe decided.</summary>
    DateTime ReportTime { get; }
}

public readonly record struct NetConnectionReport(bool IsStable, DateTime ReportTime) : INetConnectionReport;
