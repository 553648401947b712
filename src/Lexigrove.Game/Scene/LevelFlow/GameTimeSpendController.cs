using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.LevelFlow;

/// <summary>Counts the seconds spent on the level in play. It stands in the game view, and so stops with it.</summary>
public sealed class GameTimeSpendController : Node, ILevelFinishListener
{
    private readonly DialogsManager _dialogs;
    private LevelType? _type;

    public GameTimeSpendController(GameController game, DialogsManager dialogs)
    {
        _dialogs = dialogs;
        game.GameStartEvent += (type, _) => _type = type;
    }

    public static uint GetPlayingTime(LevelType type) => (uint)Read(type);

    public void FinishLevel(LevelFinishData data)
    {
        if (_type is { } type)
            Write(type, 0);
        _type = null;
    }

    // It adds up the time between frames, however long the loop rests.
    protected override bool NeedsFrames => false;

    protected override void Update()
    {
        if (_type is { } type && _dialogs.IsEmpty)
            Write(type, Read(type) + Clock.Delta);
    }

    protected override void OnDisabled() => _type = null;

    private static float Read(LevelType type) => type switch
    {
        LevelType.Daily => Prefs.Player.PlayingTimeDaily,
        LevelType.Pve => Prefs.Player.PlayingTimePve,
        _ => Prefs.Player.PlayingTimeCommon,
    };

    private static void Write(LevelType type, float seconds) => _ = type switch
    {
        LevelType.Daily => Prefs.Player.PlayingTimeDaily = seconds,
        LevelType.Pve => Prefs.Player.PlayingTimePve = seconds,
        _ => Prefs.Player.PlayingTimeCommon = seconds,
    };
}
