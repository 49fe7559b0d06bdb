namespace Gildfen.Playtest;

public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Where the real save and logs are kept; without it the save lives in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where screenshots go; without it nothing is drawn and no display is needed.</summary>
    public string? ShotsFolder { get; init; }
}
