/*
 * Works out on construction whether this is a new install, then serves the player's identity,
 * settings and dates from the store. The object must be made before the wallet is first used, or a
 * new install would pass for an old one. Values set through SetAndSave are saved at once, while
 * the others only go to the provider. Two of the dates are kept as packed text, written by Pack
 * and read back by GetPackedDate.
 */
using System.Globalization;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>The main table of saved state. This file holds the install, the player and the settings.</summary>
public sealed partial class PlayerPrefs : PrefsSection
{
    /// <summary>
    /// Null until first asked. The answer has to be kept, because finding it marks the version as
    /// run and a second look would give false.
    /// </summary>
    private bool? _isNewInstallOrReinstall;

    public PlayerPrefs(IPrefsProvider provider) : base(provider)
    {
        // The wallet writes this key when it is first used.
        IsNewInstall = !provider.HasKey(Stored.Hints.Name);
        // Written for a new install alone, so it keeps the version that the player began with.
        // "3.14.2" is stored as "3.14"; App.Version needs at least two parts, as does
        // Version.Parse when this is read back.
        if (IsNewInstall)
            Set(Stored.InstallVersion, string.Join('.', App.Version.Split('.')[..2]));
    }

    public bool IsNewInstall { get; }

    /// <summary>
    /// An install with no recorded version reads as 0.0, which compares as older than any later
    /// one.
    /// </summary>
    public Version InstallVersion => Provider.GetParsed(Key(Stored.InstallVersion), Version.Parse, new Version(0, 0));

    /// <summary>True throughout the first run of each version of the game.</summary>
    public bool IsNewInstallOrReinstall => _isNewInstallOrReinstall ??= MarkVersionAsRun();

    public int ApplicationOpensCount
    {
        get => Get(Stored.ApplicationOpensCount);
        set => SetAndSave(Stored.ApplicationOpensCount, value);
    }

    public bool IsSentDeviceId { get => Get(Stored.IsSentDeviceId); set => Set(Stored.IsSentDeviceId, value); }
    public bool IsSoundMuted { get => Get(Stored.IsSoundMuted) > 0; set => SetAndSave(Stored.IsSoundMuted, value ? 1 : 0); }
    public string SocialName { get => Get(Stored.SocialName); set => Set(Stored.SocialName, value); }
    public string LastCountryCode { get => Get(Stored.LastCountryCode); set => Set(Stored.LastCountryCode, value); }

    public DateTime ApplicationFirstOpen
    {
        get => GetPackedDate(Stored.ApplicationFirstOpen, DateTime.MinValue);
        set => SetAndSave(Stored.ApplicationFirstOpen, Pack(value));
    }

    public DateTime LastBotsSimulationDate
    {
        // With no date stored this starts from the current time, so no time seems to have passed.
        // The callback writes in the same packed form that GetPackedDate reads.
        get => StoredTime.NotBeyond(Stored.LastBotsSimulationDate.Name, GetPackedDate(Stored.LastBotsSimulationDate, Clock.Now),
            TimeSpan.Zero, moment => Set(Stored.LastBotsSimulationDate, Pack(moment)));
        set => SetAndSave(Stored.LastBotsSimulationDate, Pack(value));
    }

    public List<PlayerInfo> FriendsInfoList
    {
        // Empty entries are dropped, and OfType drops those for which Parse gives null, so the
        // list can be shorter than the text.
        get => [.. Get(Stored.FriendsInfo).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(PlayerInfo.Parse).OfType<PlayerInfo>()];
        set => SetAndSave(Stored.FriendsInfo, string.Join(';', value.Select(info => info.Description())));
    }

    public string PlayerId
    {
        get
        {
            // The id is made on the first read and stored, so later reads give the same one.
            if (Get(Stored.PlayerId) == "")
                Set(Stored.PlayerId, UniqueGuid.NewGuid());
            return Get(Stored.PlayerId);
        }
    }

    public DateTime? LastRejectConsentTime
    {
        // A time of zero ticks counts as no rejection and gives null.
        get => Get(Stored.LastRejectConsentTime) is { Ticks: > 0 } time
            ? StoredTime.NotBeyond(Stored.LastRejectConsentTime.Name, time, TimeSpan.Zero,
                moment => Set(Stored.LastRejectConsentTime, moment))
            : null;
        set
        {
            if (value is { } time)
                Set(Stored.LastRejectConsentTime, time);
            else
                Provider.DeleteKey(Key(Stored.LastRejectConsentTime));
        }
    }

    /// <summary>Deletes the colour theme that an earlier build saved; true when there was one.</summary>
    public bool RemovedThemeKey()
    {
        // Asked before the deletion, after which the answer would be lost. A second call gives
        // false.
        var wasThere = Provider.HasKey(Stored.IsWhiteTheme.Name);
        Provider.DeleteKey(Stored.IsWhiteTheme.Name);
        return wasThere;
    }

    /// <summary>
    /// ToBinary keeps the kind of the time, local or UTC, along with its ticks. GetPackedDate must
    /// stay its exact reverse.
    /// </summary>
    private static string Pack(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);

    private DateTime GetPackedDate(StoredValue<string> value, DateTime fallback) =>
        Provider.GetParsed(Key(value), text => DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture)), fallback);

    private bool MarkVersionAsRun()
    {
        // Each version has a key of its own, ending in App.Version, and it must be read before the
        // next line sets it to 1. Returning to a version that has already run is therefore no
        // first run.
        var isFirstRun = Get(Stored.IsNewInstallOrReinstall, App.Version) == 0;
        Set(Stored.IsNewInstallOrReinstall, App.Version, 1);
        return isFirstRun;
    }
}
