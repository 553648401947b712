using System.Globalization;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>The line under the board: how many players got this far, or the word lengths of a battle.</summary>
public sealed class LevelStatisticView : Label, ILevelAwakeListener
{
    private int _levelsWoken;

    public LevelStatisticView() =>
        (Anchor, Y, Size, FontSize, Font) = (Anchor.Top, 74, new Vector2(Labels.ContentWidth, 64), TextSize.Small, Font.Regular);

    /// <summary>Asks how many players have at least a score. The answer may come late, or never.</summary>
    public Action<int, Action<int>>? RequestScoreCount { get; set; }

    public Task AwakeLevel(LevelType type)
    {
        var level = ++_levelsWoken;
        Text = type == LevelType.Pve
            ? LocalizationLocator.Controller.GetFormatted(LocalizationKeys.GamePveWordsLengthKey, "5", "7")
            : "";
        if (type == LevelType.Common)
            RequestScoreCount?.Invoke(Prefs.Player.GetLastLevelId(type) + 1, count => ShowCount(level, count));
        this.FadeTo(1, 0.25f).SetDelay(0.25f);
        return Task.CompletedTask;
    }

    protected override void OnEnabled() => Alpha = 0;

    private void ShowCount(int level, int count)
    {
        if (level != _levelsWoken || count <= 0)
            return;
        var players = count.ToString("N0", CultureInfo.InvariantCulture);
        Text = LocalizationLocator.Controller.GetFormatted(LocalizationKeys.GameStatisticKey, players);
    }
}
