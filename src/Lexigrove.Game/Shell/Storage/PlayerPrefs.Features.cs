namespace Lexigrove.Game.Shell.Storage;

// The bonus-words flask, the gifts for levels, and what the player has already been shown.
public sealed partial class PlayerPrefs
{
    [Key("_IsFirstBonusWordKey")] public bool IsFirstBonusWord { get => Get(true); set => Set(value); }
    [Key("_IsClickedFlaskKey")] public bool IsClickedFlask { get => Get(false); set => Set(value); }
    [Key("_BonusWordsCollectedKey")] public int BonusWordsCollected { get => Get(0); set => Set(value); }
    [Key("_BonusWordsNeededKey")] public int BonusWordsNeeded { get => Get(0); set => Set(value); }
    [Key("_TotalBonusesTakenKey")] public int TotalBonusesTaken { get => Get(0); set => Set(value); }

    // Flask progress as an earlier build kept it.
    [Key("_CurrentBonusPoints")] public int CurrentBonusPoints { get => Get(0); set => Set(value); }
    [Key("_BonusHintsRemainWordsAmount")] public int BonusHintsRemainWordsAmount { get => Get(0); set => Set(value); }

    [Key("_IsBonusHintsTutorialShownKey")] public bool IsBonusHintsTutorialShown { get => Get(false); set => Set(value); }
    [Key("_IsHintsTutorialShown")] public bool IsUsedBulbHint { get => Get(false); set => Set(value); }
    [Key("_ClosedHintTutorialKey")] public bool ClosedHintTutorial { get => Get(false); set => Set(value); }
    [Key("_ShowTutorialWordMeaningKey")] public bool IsShowTutorialWordMeaning { get => Get(false); set => Set(value); }
    [Key("_ShowNextButtonKey")] public bool ClickedNextButton { get => Get(false); set => Set(value); }
    [Key("_IsClickPrevDailyKey")] public bool IsClickPrevDaily { get => Get(false); set => Set(value); }
    [Key("_ShownLastChanceRewardKey")] public bool ShownLastChanceReward { get => Get(false); set => Set(value); }
    [Key("_IsEnableHintBulbKey")] public bool IsBulbEnable { get => Get(false); set => Set(value); }
    [LangKey("_IsEnableHintRocketKey")] public bool IsRocketEnable { get => Get(false); set => Set(value); }
    [LangKey("_LastRocketLevelKey")] public int LastRocketLevel { get => Get(-1); set => Set(value); }

    [LangKey("_GiftForLevelKey")] public string GiftForLevel { get => Get(""); set => Set(value); }
    [LangKey("_ShownGiftForLevelKey")] public bool ShownGiftForLevel { get => Get(false); set => Set(value); }
    [LangKey("_GiftForLevelCountKey")] public int GiftForLevelCount { get => Get(0); set => Set(value); }

    /// <summary>The level at which the last gift was received; null before the first.</summary>
    [LangKey("_GiftForLevelLastKey")]
    public int? GiftForLevelLast
    {
        get => Provider.HasKey(Key()) ? Get(0) : null;
        set
        {
            if (value is { } level)
                Set(level);
            else
                Provider.DeleteKey(Key());
        }
    }

    [Key("_IsShowReceiveHintsDialog")]
    public bool IsShowReceiveHintsDialog
    {
        get => Get(false) || BonusHintsRemainWordsAmount > 0 || CurrentBonusPoints > 0;
        set
        {
            Set(value);
            CurrentBonusPoints = BonusHintsRemainWordsAmount = 0;
        }
    }
}
