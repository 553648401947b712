using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Storage;

// What happened on each level, counted for each level type and language. A counter at its start is not stored, since
// every finished level sets its counters back, and the endless pack would otherwise leave keys for every board it drew.
public sealed partial class PlayerPrefs
{
    private static readonly LevelCounter Replayed = new("_ReplayedLevelKey", Start: 1);
    private static readonly LevelCounter Opened = new("_OpenedLevelKey");
    private static readonly LevelCounter Bulbs = new("_BulbHintUsedOnLevelKey");
    private static readonly LevelCounter VideoBulbs = new("_BulbHintRewardedOnLevelKey");
    private static readonly LevelCounter Rockets = new("_RocketHintUsedOnLevelKey");
    private static readonly LevelCounter Bonuses = new("_BonusSelectedOnLevelKey");

    /// <summary>
    /// The beginnings of the keys of the levels in play, common and daily, and of the counters absent at their start. An
    /// import only adds and replaces, so these must go before one, or this computer's would outlive a save that has none.
    /// </summary>
    internal static readonly string[] ClearedBeforeRestore =
    [
        CommonBoardKey, DailyBoardKey, OldBoardKey, BonusFoundKey, WrongFoundKey, ExtraWordsKey, .. DailyPrefs.PlayKeys,
        .. new[] { Replayed, Opened, Bulbs, VideoBulbs, Rockets, Bonuses }.Select(counter => counter.Name),
    ];

    public int GetReplayedLevel(LevelType type, int level) => Read(Replayed, type, level);
    public void IncReplayedLevel(LevelType type, int level) => Add(Replayed, type, level, 1);

    public int GetOpenedLevel(LevelType type, int level) => Read(Opened, type, level);
    public void IncOpenedLevel(LevelType type, int level) => Add(Opened, type, level, 1);
    public void SetOpenedLevel(LevelType type, int level, int value) => Write(Opened, type, level, value);

    public int GetBulbHintUsedOnLevel(LevelType type, int level) => Read(Bulbs, type, level);
    public void IncBulbHintUsedOnLevel(LevelType type, int level) => Add(Bulbs, type, level, 1);
    public void SetBulbHintUsedOnLevel(LevelType type, int level, int value) => Write(Bulbs, type, level, value);

    public int GetBulbHintRewardedOnLevel(LevelType type, int level) => Read(VideoBulbs, type, level);
    public void IncBulbHintRewardedOnLevel(LevelType type, int level) => Add(VideoBulbs, type, level, 1);
    public void SetBulbHintRewardedOnLevel(LevelType type, int level, int value) => Write(VideoBulbs, type, level, value);

    public int GetRocketHintUsedOnLevel(LevelType type, int level) => Read(Rockets, type, level);
    public void IncRocketHintUsedOnLevel(LevelType type, int level, int amount) => Add(Rockets, type, level, amount);
    public void SetRocketHintUsedOnLevel(LevelType type, int level, int value) => Write(Rockets, type, level, value);

    public void IncBonusSelectedOnLevel(LevelType type, int level) => Add(Bonuses, type, level, 1);
    public void SetBonusSelectedOnLevel(LevelType type, int level, int value) => Write(Bonuses, type, level, value);

    public bool GetIsStartedBefore(int score) => Provider.GetBool("_IsStartedBeforeKey" + score);
    public void SetIsStartedBefore(int score, bool value) => Provider.SetBool("_IsStartedBeforeKey" + score, value);

    private int Read(LevelCounter counter, LevelType type, int level) =>
        Provider.GetInt(counter.Key(type, Lang, level), counter.Start);

    private void Write(LevelCounter counter, LevelType type, int level, int value)
    {
        var key = counter.Key(type, Lang, level);
        if (value == counter.Start)
            Provider.DeleteKey(key);
        else
            Provider.SetInt(key, value);
    }

    private void Add(LevelCounter counter, LevelType type, int level, int amount) =>
        Write(counter, type, level, Read(counter, type, level) + amount);

    private sealed record LevelCounter(string Name, int Start = 0)
    {
        public string Key(LevelType type, string language, int level) => $"{Name}{(int)type}{language}{level}";
    }
}
