using Lexigrove.Driver;
using Lexigrove.Engine.Input;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Shell.Common;

namespace Lexigrove.Tools.Soak.Players;

/// <summary>Does at random all that a player and a computer can do to the game, and waits for nothing.</summary>
internal sealed partial class Monkey
{
    private readonly GameDriver _game;
    // Of the frames drawn, those held against a whole redraw: a fault that stays is found, at a part of the cost.
    private const int FramesToACheck = 8;

    private readonly Random _chance;
    private readonly Action<string> _note;
    private readonly Action[] _moves;
    private readonly string?[] _taste;
    private readonly (int Width, int Height) _window;

    public Monkey(GameDriver game, Random chance, Action<string> note)
    {
        (_game, _chance, _note) = (game, chance, note);
        _taste = Pick(Tastes);
        (int Weight, Action Move)[] moves =
        [
            (340, () => ClickControl(times: 1)), (80, () => ClickControl(times: 2)), (25, HoldControl), (50, ClickAnywhere),
            (220, DrawWord), (50, Scribble), (30, DrawBonusWord), (40, DragAnywhere), (25, Wheel), (40, Escape), (10, Type),
            (10, Resize), (20, SwitchFocus), (10, Minimise), (15, SetClock), (15, SwitchNetwork), (10, Stall),
        ];
        _moves = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
        // Each frame is drawn where it changed, as the window draws it, and held against a whole redraw, in a phone's
        // window or one twice as large, where a drawing's fault lies elsewhere.
        (game.ChecksDrawing, game.DrawnFramesToACheck) = (true, FramesToACheck);
        _window = Pick([(540, 960), (1080, 1920)]);
        Stage.Resize(_window.Width, _window.Height);
    }

    /// <summary>Whether it ever quits or kills the game, and starts it again. That sweeps away whatever was piling up.</summary>
    public bool MayRestart { get; init; }

    private Stage Stage => _game.Stage;

    public static bool WouldQuit(GameDriver game) =>
        game.Scene is { RouterController.MainMenuView.Active: true, DialogsManager.IsEmpty: true };

    /// <summary>One input, and a pause that is anything from none to a few seconds.</summary>
    public void Move()
    {
        Pick(_moves)();
        _game.Step(_chance.Next(Pick([1, 4, 15, 15, 40, 40, 150])));
        if (MayRestart && (_game.App.IsQuitRequested || OneIn(120)))
        {
            var kill = OneIn(2);
            Note(kill ? "kills the game" : "quits");
            _game.Restart(kill, notification: OneIn(3) ? "daily" : null);
            Stage.Resize(_window.Width, _window.Height);
        }
    }

    /// <summary>Gives the computer back: the button is up, the window in front and the cable in.</summary>
    public void LetGo()
    {
        if (Stage.Pointer.IsDown)
            _game.Release();
        _game.App.SetPaused(false);
        _game.App.SetFocus(true);
        _game.SetOnline(true);
    }

    private void Escape()
    {
        if (WouldQuit(_game) && !(MayRestart && OneIn(5)))
            return;
        Note("presses Escape");
        Stage.Keyboard.Press(Key.Escape);
    }

    private void Type()
    {
        var text = Pick(["Ann", " ", "Жß😀", "<b>{0}</color>", "a;b c\"\\", new string('W', 70), "-1"]);
        Note($"types {text}");
        Stage.Keyboard.Type(text);
        Stage.Keyboard.Press(Pick([Key.Enter, Key.Backspace]));
    }

    private void Resize()
    {
        var (width, height) = Pick([(540, 960), (1080, 1920), (270, 480), (1600, 700), (300, 1100), (97, 61), (1, 1)]);
        Note($"resizes to {width} x {height}");
        Stage.Resize(width, height);
    }

    private void SwitchFocus()
    {
        Note(_game.App.HasFocus ? "takes the focus" : "gives the focus back");
        _game.App.SetFocus(!_game.App.HasFocus);
    }

    private void Minimise()
    {
        Note("minimises");
        _game.App.SetFocus(false);
        _game.App.SetPaused(true);
        _game.Step(_chance.Next(200));
        if (OneIn(2))
            SetClock();
        _game.App.SetPaused(false);
        _game.App.SetFocus(true);
    }

    private void SetClock()
    {
        var clock = _game.WallClock;
        var today = clock.Now.Date;
        // Just before the end of the day or the month, or any way off.
        clock.Now = OneIn(4)
            ? Pick([today.AddDays(1), today.AddDays(1 - today.Day).AddMonths(1)]).AddSeconds(-_chance.Next(5))
            : clock.Now.AddHours(Pick([0.1, 1, 5, 24, 72, 24 * 31, 24 * 400]) * Pick([-1, 1, 1]));
        Note($"sets the clock to {clock.Now:s}");
    }

    private void SwitchNetwork()
    {
        var isOnline = !OneIn(3);
        Note(isOnline ? "goes online" : "goes offline");
        _game.SetOnline(isOnline);
    }

    private void Stall()
    {
        var seconds = Pick([0, 0.1f, 0.5f, 4, 600]);
        Note($"stalls for {seconds} s");
        _game.WallClock.Now += TimeSpan.FromSeconds(seconds);
        _game.App.Tick(seconds);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    private bool OneIn(int times) => _chance.Next(times) == 0;

    private void Note(string move) => _note($"Frame {Clock.Frame}, {CurrentScreen.Value}: {move}");
}
