using System.Globalization;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>The main table of saved state. This file holds the install, the player and the settings.</summary>
public sealed partial class PlayerPrefs : PrefsSection
{
    private bool? _isNewInstallOrReinstall;

    public PlayerPrefs(IPrefsProvider provider) : base(provider)
    {
        // The wallet writes this key when it is first used.
        IsNewInstall = !provider.HasKey("_HintsAmount");
        if (IsNewInstall)
            Set(string.Join('.', App.Version.Split('.')[..2]), nameof(InstallVersion));
    }

    public bool IsNewInstall { get; }

    [Key("_InstallVersionKey")] public Version InstallVersion => Provider.GetParsed(Key(), Version.Parse, new Version(0, 0));

    /// <summary>True throughout the first run of each version of the game.</summary>
    public bool IsNewInstallOrReinstall => _isNewInstallOrReinstall ??= MarkVersionAsRun();

    [Key("_ApplicationOpensCount")] public int ApplicationOpensCount { get => Get(0); set => SetAndSave(value); }
    [Key("_IsSentDeviceIdKey")] public bool IsSentDeviceId { get => Get(false); set => Set(value); }
    [Key("_IsSoundMuted")] public bool IsSoundMuted { get => Get(0) > 0; set => SetAndSave(value ? 1 : 0); }
    [Key("_SocialNameKey")] public string SocialName { get => Get(""); set => Set(value); }
    [Key("_LastCountryCodeKey")] public string LastCountryCode { get => Get("Unknown"); set => Set(value); }

    [Key("_ApplicationFirstOpenDateTime")]
    public DateTime ApplicationFirstOpen { get => GetPackedDate(Key(), DateTime.MinValue); set => SetAndSave(Pack(value)); }

    [Key("_LastBotsSimulationDate")]
    public DateTime LastBotsSimulationDate
    {
        get => StoredTime.NotBeyond(Key(), GetPackedDate(Key(), Clock.Now), TimeSpan.Zero, moment => Set(Pack(moment)));
        set => SetAndSave(Pack(value));
    }

    [Key("_FriendsInfo")]
    public List<PlayerInfo> FriendsInfoList
    {
        get => [.. Get("").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(PlayerInfo.Parse).OfType<PlayerInfo>()];
        set => SetAndSave(string.Join(';', value.Select(info => info.Description())));
    }

    [Key("_PlayerId")]
    public string PlayerId
    {
        get
        {
            if (Get("") == "")
                Set(UniqueGuid.NewGuid());
            return Get("");
        }
    }

    [Key("_LastRejectConsentTimeKey")]
    public DateTime? LastRejectConsentTime
    {
        get => Provider.GetDateTime(Key()) is { Ticks: > 0 } time ? StoredTime.NotBeyond(Key(), time, TimeSpan.Zero, moment => Provider.SetDateTime(Key(), moment))
            : null;
        set
        {
            if (value is { } time)
                Provider.SetDateTime(Key(), time);
            else
                Provider.DeleteKey(Key());
        }
    }

    /// <summary>Deletes the colour theme that an earlier build saved; true when there was one.</summary>
    public bool RemovedThemeKey()
    {
        const string key = "_IsWhiteThemeKey";
        var wasThere = Provider.HasKey(key);
        Provider.DeleteKey(key);
        return wasThere;
    }

    private static string Pack(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);

    private DateTime GetPackedDate(string key, DateTime fallback) =>
        Provider.GetParsed(key, text => DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture)), fallback);

    private bool MarkVersionAsRun()
    {
        var key = "_IsNewInstallOrReinstall" + App.Version;
        var isFirstRun = Provider.GetInt(key) == 0;
        Provider.SetInt(key, 1);
        return isFirstRun;
    }
}
