namespace Lexigrove.Services.Ads;

/// <summary>The round of ad networks that was asked for an ad, and how long it took.</summary>
public sealed record WaterfallInfo(string Name, string TestName, long LatencyMillis);
