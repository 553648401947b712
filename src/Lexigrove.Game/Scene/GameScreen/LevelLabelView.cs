using System.Globalization;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelFlow;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>The level's number, or the name of its mode, in the middle of the top bar.</summary>
public sealed class LevelLabelView : Label, ILevelAwakeListener
{
    private readonly GameController _game;

    // Centred, it keeps clear of a coin counter of five digits.
    public LevelLabelView(GameController game) =>
        (_game, Anchor, Y, Size, FontSize) = (game, Anchor.Top, -49, new Vector2(340, 120), 68);

    public Task AwakeLevel(LevelType type)
    {
        var texts = LocalizationLocator.Controller;
        var number = (_game.CurrentLevel + 1).ToString(CultureInfo.InvariantCulture);
        var text = type switch
        {
            LevelType.Pve => texts.Get(LocalizationKeys.MainPveTitleKey),
            LevelType.Daily => texts.Get(LocalizationKeys.MainFooterDailyKey),
            _ => texts.GetFormatted(LocalizationKeys.GameProgressNextLevelButtonKey, number),
        };
        Text = text.ReplaceLineEndings(" ");
        return Task.CompletedTask;
    }

    // The screen is uncovered before its level wakes, and must not show the name of the one before.
    protected override void OnDisabled() => Text = "";
}
