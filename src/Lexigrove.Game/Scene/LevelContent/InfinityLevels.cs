using System.Globalization;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.LevelContent;

/// <summary>Draws the boards of the endless pack from the ordinary packs, and keeps each until its level is finished.</summary>
public sealed class InfinityLevels(PacksInfo packs, IPrefsProvider prefs)
{
    public const int MinRandomLevelPack = 5, AmountNotRepeatLevels = 100;

    private static string Lang => LanguageSettings.Instance.Language;

    private static string RefreshKey => Stored.EndlessRefresh.Name + Lang;

    private static string CurrentRandomPackKey => Stored.EndlessPack.Name + Lang;

    private static string CurrentRandomLevelKey => Stored.EndlessLevel.Name + Lang;

    private static string InfinityLastGenerateLevelsKey => Stored.EndlessLevels.Name + Lang;

    /// <summary>The board to load for a level: its own, unless the level is in the endless pack.</summary>
    public (int Pack, int Level) CheckInfinity(int packId, int packNumber)
    {
        if (packId < Constants.MaxLevelPack)
            return (packId, packNumber);
        if (prefs.GetBool(RefreshKey, Stored.EndlessRefresh.Default) || prefs.GetInt(CurrentRandomPackKey) is < 0 or >= Constants.MaxLevelPack)
            Generate();
        return (prefs.GetInt(CurrentRandomPackKey), prefs.GetInt(CurrentRandomLevelKey));
    }

    public void RefreshRandomLevel() => prefs.SetBool(RefreshKey, true);

    private void Generate()
    {
        var recent = prefs.GetParsed(InfinityLastGenerateLevelsKey, ParseDraws, []);
        int pack, level;
        do
        {
            pack = Dice.Range(MinRandomLevelPack, Constants.MaxLevelPack);
            level = Dice.Range(0, packs.PackLevelsCount[pack]);
        }
        while (recent.Contains(packs.LevelInfoToScore(pack, level)));

        prefs.SetInt(CurrentRandomPackKey, pack);
        prefs.SetInt(CurrentRandomLevelKey, level);
        var draws = recent.Append(packs.LevelInfoToScore(pack, level)).TakeLast(AmountNotRepeatLevels);
        prefs.SetString(InfinityLastGenerateLevelsKey, string.Join(';', draws));
        prefs.SetBool(RefreshKey, false);
    }

    // The list travels with the cloud save; one that named every board would leave none to draw.
    private static int[] ParseDraws(string text) =>
        [.. text.Split(';').TakeLast(AmountNotRepeatLevels).Select(draw => int.Parse(draw, CultureInfo.InvariantCulture))];
}
