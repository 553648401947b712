/*
 * Stores battle results, the terms of the trophy gift and which avatars are enabled. Each
 * construction enables the two default avatars and then moves avatar choices from numbered keys to
 * named ones, deleting the old keys so that the move happens once. Trophies, gift progress and the
 * last level also ask for a cloud save when set; the other values are only stored.
 */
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

    /// <summary>
    /// This runs while Prefs is still building its sections, so code called from here should use
    /// Provider and not the sections in Prefs, which would be an older set or start another build.
    /// </summary>
    public PvePrefs(IPrefsProvider provider) : base(provider)
    {
        // Neither default is among the numbered avatars, so the migration below cannot switch them
        // off again.
        SetSocialSpriteEnabled(FemDefault, true);
        SetSocialSpriteEnabled(MalDefault, true);
        MigrateSocialSprites();
    }

    /// <summary>
    /// Never stored below zero: taking 8 from 5 trophies leaves 0.
    /// </summary>
    public int Trophies { get => Get(Stored.Trophies); set => SetAndSync(Stored.Trophies, Math.Max(value, 0)); }
    public int Wins { get => Get(Stored.Wins); set => Set(Stored.Wins, value); }
    public bool IsPrevWin { get => Get(Stored.IsPrevWin); set => Set(Stored.IsPrevWin, value); }
    public int LocalizedPveLevelsFinished { get => Get(Stored.PveLevelsFinished); set => Set(Stored.PveLevelsFinished, value); }
    public int FreeBattles { get => Get(Stored.FreeBattles); set => Set(Stored.FreeBattles, value); }
    /// <summary>
    /// Kept as the number of the enum member, so renumbering BotDifficulty would change the meaning
    /// of saved values.
    /// </summary>
    public BotDifficulty PrevBotDiff { get => (BotDifficulty)Get(Stored.PrevBotDiff); set => Set(Stored.PrevBotDiff, (int)value); }
    public BotDifficulty CurrBotDiff { get => (BotDifficulty)Get(Stored.CurrBotDiff); set => Set(Stored.CurrBotDiff, (int)value); }

    // The way to the trophy gift, on the terms that held when it began.
    public int GiftAccum { get => Get(Stored.GiftAccum); set => SetAndSync(Stored.GiftAccum, value); }
    public int GiftTrophiesNeed { get => Get(Stored.GiftTrophiesNeed); set => Set(Stored.GiftTrophiesNeed, value); }
    public int TrophiesForWins { get => Get(Stored.TrophiesForWins); set => Set(Stored.TrophiesForWins, value); }
    public int TrophiesForLose { get => Get(Stored.TrophiesForLose); set => Set(Stored.TrophiesForLose, value); }

    public bool ShownTutorial { get => Get(Stored.ShownPveTutorial); set => Set(Stored.ShownPveTutorial, value); }
    public bool WasInPveMenu { get => Get(Stored.WasInPveMenu); set => Set(Stored.WasInPveMenu, value); }
    public bool ClickedPlay { get => Get(Stored.ClickedPlayPve); set => Set(Stored.ClickedPlayPve, value); }

    public string SpriteName { get => Get(Stored.SpriteName); set => Set(Stored.SpriteName, value); }

    public DateTime RefreshFreeBattlesTime { get => Get(Stored.FreeBattlesTime); set => Set(Stored.FreeBattlesTime, value); }

    public int LastPveLevelId
    {
        // The key ends in the language and then "pve", which the plain Get cannot build, so getter
        // and setter must spell the same suffix.
        get => Get(Stored.PveLevel, Lang + "pve");
        set
        {
            Set(Stored.PveLevel, Lang + "pve", value);
            // Raised after the write, so handlers read the new level, and for any value, even a
            // lower or unchanged one.
            Prefs.SyncPlayerSettings();
        }
    }

    /// <summary>
    /// Index 0 gives "avt_mal_all_2" and 3 gives "avt_mal_eng_1"; a negative index or one past 19
    /// gives an empty name. Reordering the array would hand players the wrong avatars.
    /// </summary>
    public static string ConvertOldIndexToNewName(int index) => NumberedAvatars.ElementAtOrDefault(index) ?? "";

    public bool GetSocialSpriteEnabled(string name) => Get(Stored.SocialSpriteEnabled, name);
    public void SetSocialSpriteEnabled(string name, bool value) => Set(Stored.SocialSpriteEnabled, name, value);

    public void MigrateSocialSprites()
    {
        // A value of -1 means that there is no old choice to carry over, and SpriteName is left as
        // it is.
        if (Get(Stored.SocialImageId) is var chosen and not -1)
            SpriteName = ConvertOldIndexToNewName(chosen);
        // If the old choice stayed, the next start would put it back over an avatar picked since.
        Provider.DeleteKey(Stored.SocialImageId.Name);

        foreach (var (index, name) in NumberedAvatars.Index())
        {
            var key = Stored.SocialImageEnabled.Name + index;
            // Only a key that exists is copied, since a missing one would read as a value too and
            // could overwrite the flag under the new name.
            if (Provider.HasKey(key))
                SetSocialSpriteEnabled(name, Provider.GetBool(key));
            // Removed once copied, so that a later change to the named flag is not undone at the
            // next start.
            Provider.DeleteKey(key);
        }
    }
}
