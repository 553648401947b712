/*
 * Counts things per level as integers in the store, under keys made of the counter's name, the
 * level type, the current language and the level. The public getters go through Read, the
 * increments through Add, which reads and then writes, and the setters through Write, which
 * decides whether the key stays in the store. Read, Write and Add share OnLevel, so what one
 * stores the others find. The started-before flag stands apart: its key holds a score alone.
 */
using System.Globalization;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Storage;

// What happened on each level, counted for each level type and language. A counter at its start is not stored, since
// every finished level sets its counters back, and the endless pack would otherwise leave keys for every board it drew.
public sealed partial class PlayerPrefs
{
    public int GetReplayedLevel(LevelType type, int level) => Read(Stored.Replayed, type, level);
    public void IncReplayedLevel(LevelType type, int level) => Add(Stored.Replayed, type, level, 1);

    public int GetOpenedLevel(LevelType type, int level) => Read(Stored.Opened, type, level);
    public void IncOpenedLevel(LevelType type, int level) => Add(Stored.Opened, type, level, 1);
    public void SetOpenedLevel(LevelType type, int level, int value) => Write(Stored.Opened, type, level, value);

    public int GetBulbHintUsedOnLevel(LevelType type, int level) => Read(Stored.Bulbs, type, level);
    public void IncBulbHintUsedOnLevel(LevelType type, int level) => Add(Stored.Bulbs, type, level, 1);
    public void SetBulbHintUsedOnLevel(LevelType type, int level, int value) => Write(Stored.Bulbs, type, level, value);

    public int GetBulbHintRewardedOnLevel(LevelType type, int level) => Read(Stored.VideoBulbs, type, level);
    public void IncBulbHintRewardedOnLevel(LevelType type, int level) => Add(Stored.VideoBulbs, type, level, 1);
    public void SetBulbHintRewardedOnLevel(LevelType type, int level, int value) => Write(Stored.VideoBulbs, type, level, value);

    public int GetRocketHintUsedOnLevel(LevelType type, int level) => Read(Stored.RocketsUsed, type, level);
    public void IncRocketHintUsedOnLevel(LevelType type, int level, int amount) => Add(Stored.RocketsUsed, type, level, amount);
    public void SetRocketHintUsedOnLevel(LevelType type, int level, int value) => Write(Stored.RocketsUsed, type, level, value);

    public void IncBonusSelectedOnLevel(LevelType type, int level) => Add(Stored.Bonuses, type, level, 1);
    public void SetBonusSelectedOnLevel(LevelType type, int level, int value) => Write(Stored.Bonuses, type, level, value);

    /// <summary>
    /// The key has no level type or language, so one flag serves a score in all of them. Set stores
    /// a false too, rather than removing the key as Write does.
    /// </summary>
    public bool GetIsStartedBefore(int score) => Get(Stored.IsStartedBefore, score.ToString(CultureInfo.InvariantCulture));
    public void SetIsStartedBefore(int score, bool value) =>
        Set(Stored.IsStartedBefore, score.ToString(CultureInfo.InvariantCulture), value);

    /// <summary>
    /// A missing key reads as the counter's declared default, which is why Write may delete a key
    /// instead of storing that value.
    /// </summary>
    private int Read(StoredValue<int> counter, LevelType type, int level) => Get(counter, OnLevel(type, level));

    private void Write(StoredValue<int> counter, LevelType type, int level, int value)
    {
        // This must give the same key as Get builds from a suffix, the name followed directly by
        // OnLevel, or Read would miss what is written here.
        var key = counter.Name + OnLevel(type, level);
        if (value == counter.Default)
            Provider.DeleteKey(key);
        else
            Provider.SetInt(key, value);
    }

    /// <summary>
    /// With 2 stored and an amount of 3, Read gives 2 and Write stores 5. A sum equal to the
    /// default removes the key.
    /// </summary>
    private void Add(StoredValue<int> counter, LevelType type, int level, int amount) =>
        Write(counter, type, level, Read(counter, type, level) + amount);

    /// <summary>
    /// Type 0, a language code of "en" and level 12 give "0en12". The type goes in as its number,
    /// so renumbering LevelType would cut players off from their saved counts, while renaming a
    /// member would not.
    /// </summary>
    private string OnLevel(LevelType type, int level) => $"{(int)type}{Lang}{level}";
}
