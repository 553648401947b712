namespace Lexigrove.Services.Ads.Local;

/// <summary>How the local ad service behaves.</summary>
public enum AdSimulation
{
    Fill,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Ads load, but the full-screen ones fail to display.</summary>
    Failure,
}
