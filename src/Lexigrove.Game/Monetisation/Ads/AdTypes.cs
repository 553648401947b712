namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>The kinds of advertising. The game has units for the first three only.</summary>
public enum AdTypes { Banner, Interstitial, Rewarded, OfferWall, Survey, Audio, AppOpen }
