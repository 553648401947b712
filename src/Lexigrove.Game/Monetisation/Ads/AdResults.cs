namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>The outcome of one show. Everything after the two successes is a failure.</summary>
public enum AdResults
{
    Success,

    /// <summary>The ad service never answered, and the player ended the wait with a click on the overlay.</summary>
    CustomSuccess,
    NoInternet,

    /// <summary>The placement may not, or cannot, show now.</summary>
    NoAdvertise,
    Fail,

    /// <summary>The provider does not serve the placement.</summary>
    GlobalError,
}
