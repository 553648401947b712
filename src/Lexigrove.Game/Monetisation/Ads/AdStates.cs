namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>A provider's load state.</summary>
public enum AdStates { Idle, Loading, Ready, NotReady }
