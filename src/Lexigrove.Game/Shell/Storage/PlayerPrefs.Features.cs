/*
 * Keeps the state of features as thin properties over the store: the declaration in Stored gives
 * each its key and default, and Get and Set of the base class do the rest. Two properties do more.
 * GiftForLevelLast tells a missing key from a stored level, and IsShowReceiveHintsDialog is worked
 * out from its own flag and two counts, which its setter clears. No setter here calls
 * Provider.Save or asks for a cloud save itself.
 */
namespace Lexigrove.Game.Shell.Storage;

// The bonus-words flask, the gifts for levels, and what the player has already been shown.
public sealed partial class PlayerPrefs
{
    /// <summary>
    /// Until it is first set, a value reads as the default in its declaration, so what a new player
    /// starts with is decided in Stored and not here.
    /// </summary>
    public bool IsFirstBonusWord { get => Get(Stored.IsFirstBonusWord); set => Set(Stored.IsFirstBonusWord, value); }
    public bool IsClickedFlask { get => Get(Stored.IsClickedFlask); set => Set(Stored.IsClickedFlask, value); }
    /// <summary>
    /// Stored as given: neither this nor BonusWordsNeeded is checked against the other on writing.
    /// </summary>
    public int BonusWordsCollected { get => Get(Stored.BonusWordsCollected); set => Set(Stored.BonusWordsCollected, value); }
    public int BonusWordsNeeded { get => Get(Stored.BonusWordsNeeded); set => Set(Stored.BonusWordsNeeded, value); }
    public int TotalBonusesTaken { get => Get(Stored.TotalBonusesTaken); set => Set(Stored.TotalBonusesTaken, value); }

    // Flask progress as an earlier build kept it.
    public int CurrentBonusPoints { get => Get(Stored.CurrentBonusPoints); set => Set(Stored.CurrentBonusPoints, value); }

    /// <summary>
    /// Anything above zero makes IsShowReceiveHintsDialog read true, and setting that property puts
    /// this back to zero.
    /// </summary>
    public int BonusHintsRemainWordsAmount
    {
        get => Get(Stored.BonusHintsRemainWordsAmount);
        set => Set(Stored.BonusHintsRemainWordsAmount, value);
    }

    public bool IsBonusHintsTutorialShown
    {
        get => Get(Stored.IsBonusHintsTutorialShown);
        set => Set(Stored.IsBonusHintsTutorialShown, value);
    }

    public bool IsUsedBulbHint { get => Get(Stored.IsUsedBulbHint); set => Set(Stored.IsUsedBulbHint, value); }
    public bool ClosedHintTutorial { get => Get(Stored.ClosedHintTutorial); set => Set(Stored.ClosedHintTutorial, value); }

    public bool IsShowTutorialWordMeaning
    {
        get => Get(Stored.IsShowTutorialWordMeaning);
        set => Set(Stored.IsShowTutorialWordMeaning, value);
    }

    public bool ClickedNextButton { get => Get(Stored.ClickedNextButton); set => Set(Stored.ClickedNextButton, value); }
    public bool IsClickPrevDaily { get => Get(Stored.IsClickPrevDaily); set => Set(Stored.IsClickPrevDaily, value); }
    public bool ShownLastChanceReward { get => Get(Stored.ShownLastChanceReward); set => Set(Stored.ShownLastChanceReward, value); }
    public bool IsBulbEnable { get => Get(Stored.IsBulbEnable); set => Set(Stored.IsBulbEnable, value); }
    public bool IsRocketEnable { get => Get(Stored.IsRocketEnable); set => Set(Stored.IsRocketEnable, value); }
    public int LastRocketLevel { get => Get(Stored.LastRocketLevel); set => Set(Stored.LastRocketLevel, value); }

    public string GiftForLevel { get => Get(Stored.GiftForLevel); set => Set(Stored.GiftForLevel, value); }
    public bool ShownGiftForLevel { get => Get(Stored.ShownGiftForLevel); set => Set(Stored.ShownGiftForLevel, value); }
    public int GiftForLevelCount { get => Get(Stored.GiftForLevelCount); set => Set(Stored.GiftForLevelCount, value); }

    /// <summary>The level at which the last gift was received; null before the first.</summary>
    public int? GiftForLevelLast
    {
        // The key is looked for first because Get would answer a missing one with the default,
        // which a caller could not tell from a real level.
        get => Provider.HasKey(Key(Stored.GiftForLevelLast)) ? Get(Stored.GiftForLevelLast) : null;
        set
        {
            // Level 0 matches this pattern and is stored. Only null goes on to delete the key,
            // which makes the getter give null again.
            if (value is { } level)
                Set(Stored.GiftForLevelLast, level);
            else
                Provider.DeleteKey(Key(Stored.GiftForLevelLast));
        }
    }

    public bool IsShowReceiveHintsDialog
    {
        // Either count is enough by itself: with the flag false and 3 words remaining, this reads
        // true.
        get => Get(Stored.IsShowReceiveHintsDialog) || BonusHintsRemainWordsAmount > 0 || CurrentBonusPoints > 0;
        set
        {
            Set(Stored.IsShowReceiveHintsDialog, value);
            // Without this, a false just set would still read as true while a count was above
            // zero. The counts are cleared when the value is true as well, so read them before
            // setting it.
            CurrentBonusPoints = BonusHintsRemainWordsAmount = 0;
        }
    }
}
