using Lexigrove.Services.Configuration;

namespace Lexigrove.Game.Shell.Tables;

/// <summary>Numbers, colours and ids that several features share.</summary>
public static class Constants
{
    /// <summary>Tries of one unknown word after which the board says that the dictionary lacks it.</summary>
    public const int MaxTryWrongWordCount = 1;

    /// <summary>Too-short words in a row after which the board explains the minimum length.</summary>
    public const int MaxTryWrongWordLengthCount = 2;

    /// <summary>Computer players on the packs arc.</summary>
    public const int MaxBotsCount = 10;

    /// <summary>The number of fixed packs; packs from this id up are endless.</summary>
    public const int MaxLevelPack = 18;

    public const int DefaultCoins = 150;
    public const int PveMinWordLen = 5;
    public const int PveMaxWordLen = 7;

    public static readonly Color BtnBody = new(0.4f, 0.74f, 0.4f);
    public static readonly Color BtnFooter = new(0.27f, 0.64f, 0.27f);
    public static readonly Color BtnAdsBody = new(0.25f, 0.69f, 0.89f);
    public static readonly Color BtnAdsFooter = new(0.15f, 0.57f, 0.84f);
    public static readonly Color BtnNoAdsBody = new(0.58f, 0.58f, 0.58f);
    public static readonly Color BtnNoAdsFooter = new(0.47f, 0.47f, 0.47f);

    /// <summary>The game's id at the accounts server.</summary>
    public static string GameId => Identity.GameId;

    public static string PackageId => Identity.PackageId;

    /// <summary>The game's page in the app store; empty while the settings name no store.</summary>
    public static string StoreLink => Identity.StoreAddress == ""
        ? ""
        : $"{Identity.StoreAddress.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(PackageId)}";

    private static IdentitySettings Identity => Settings.Section("identity", ShellSettingsFormat.Default.IdentitySettings);

    internal sealed record IdentitySettings(string GameId, string PackageId, string StoreAddress);
}
