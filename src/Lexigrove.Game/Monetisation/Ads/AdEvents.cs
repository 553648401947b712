namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>What happens to an ad while it is up.</summary>
public enum AdEvents { StartShow, Shown, Clicked, Hide }
