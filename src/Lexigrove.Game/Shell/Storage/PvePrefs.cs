namespace Lexigrove.Game.Shell.Storage;

/// <summary>The saved state of the battles, and the player's avatars.</summary>
public sealed class PvePrefs : PrefsSection
{
    public const string FemDefault = "avt_fem_all_default", MalDefault = "avt_mal_all_default";

    // An earlier build numbered its avatars in this order.
    private static readonly string[] NumberedAvatars =
    [
        "avt_mal_all_2", "avt_mal_all_3", "avt_mal_all_5", "avt_mal_eng_1", "avt_mal_all_6",
        "avt_mal_all_7", "avt_mal_all_8", "avt_mal_all_11", "avt_mal_all_10", "avt_mal_all_1",
        "avt_fem_all_4", "avt_fem_all_3", "avt_fem_all_2", "avt_fem_all_11", "avt_fem_all_10",
        "avt_fem_all_8", "avt_fem_all_1", "avt_fem_all_7", "avt_fem_all_6", "avt_fem_all_5",
    ];

    public PvePrefs(IPrefsProvider provider) : base(provider)
    {
        SetSocialSpriteEnabled(FemDefault, true);
        SetSocialSpriteEnabled(MalDefault, true);
        MigrateSocialSprites();
    }

    [LangKey("_TrophiesKey")] public int Trophies { get => Get(0); set => SetAndSync(Math.Max(value, 0)); }
    [LangKey("_WinsKey")] public int Wins { get => Get(0); set => Set(value); }
    [LangKey("_IsPrevWinKey")] public bool IsPrevWin { get => Get(false); set => Set(value); }
    [LangKey("_PveLevelsFinishedKey")] public int LocalizedPveLevelsFinished { get => Get(0); set => Set(value); }
    [LangKey("_FreeBattlesKey")] public int FreeBattles { get => Get(0); set => Set(value); }
    [LangKey("_PrevBotDiffKey")] public BotDifficulty PrevBotDiff { get => (BotDifficulty)Get(0); set => Set((int)value); }
    [LangKey("_CurrBotDiffKey")] public BotDifficulty CurrBotDiff { get => (BotDifficulty)Get(0); set => Set((int)value); }

    // The way to the trophy gift, on the terms that held when it began.
    [LangKey("_GiftAccumKey")] public int GiftAccum { get => Get(0); set => SetAndSync(value); }
    [LangKey("_GiftTrophiesNeedKey")] public int GiftTrophiesNeed { get => Get(0); set => Set(value); }
    [LangKey("_TrophiesForWinsKey")] public int TrophiesForWins { get => Get(0); set => Set(value); }
    [LangKey("_TrophiesForLoseKey")] public int TrophiesForLose { get => Get(0); set => Set(value); }

    [LangKey("_ShownTutorialKey")] public bool ShownTutorial { get => Get(false); set => Set(value); }
    [LangKey("_WasInPveMenuKey")] public bool WasInPveMenu { get => Get(false); set => Set(value); }
    [LangKey("_ClickedPlayKey")] public bool ClickedPlay { get => Get(false); set => Set(value); }

    [Key("_SpriteNameKey")] public string SpriteName { get => Get(MalDefault); set => Set(value); }

    [LangKey("_LastPlayTimeKey")]
    public DateTime RefreshFreeBattlesTime { get => Provider.GetDateTime(Key()); set => Provider.SetDateTime(Key(), value); }

    [LangKey("_LastActiveLevelId")]
    public int LastPveLevelId
    {
        get => Provider.GetInt(Key() + "pve");
        set
        {
            Provider.SetInt(Key() + "pve", value);
            Prefs.SyncPlayerSettings();
        }
    }

    public static string ConvertOldIndexToNewName(int index) => NumberedAvatars.ElementAtOrDefault(index) ?? "";

    public bool GetSocialSpriteEnabled(string name) => Provider.GetBool("_SocialSpriteEnabledKey" + name);
    public void SetSocialSpriteEnabled(string name, bool value) => Provider.SetBool("_SocialSpriteEnabledKey" + name, value);

    public void MigrateSocialSprites()
    {
        const string chosenKey = "_SocialImageIdKey";
        if (Provider.GetInt(chosenKey, -1) is var chosen and not -1)
            SpriteName = ConvertOldIndexToNewName(chosen);
        Provider.DeleteKey(chosenKey);

        foreach (var (index, name) in NumberedAvatars.Index())
        {
            var key = "_SocialImageEnabledKey" + index;
            if (Provider.HasKey(key))
                SetSocialSpriteEnabled(name, Provider.GetBool(key));
            Provider.DeleteKey(key);
        }
    }
}
