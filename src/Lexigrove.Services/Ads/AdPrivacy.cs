namespace Lexigrove.Services.Ads;

/// <summary>What the ad service may do with the player's data.</summary>
public sealed record AdPrivacy(bool HasUserConsent, bool IsAgeRestrictedUser, bool DoNotSell);
