namespace Lexigrove.Services.Ads;

/// <summary>What the mediation service knows about one ad. <see cref="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName)
{
    public string NetworkPlacement { get; init; } = "";

    /// <summary>The game's name for the place where the ad is shown; empty until it is.</summary>
    public string Placement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public double Revenue { get; init; }

    public string DspName { get; init; } = "";

    public WaterfallInfo? WaterfallInfo { get; init; }
}
