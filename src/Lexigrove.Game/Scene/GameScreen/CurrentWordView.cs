using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>Flies a copy of the drawn word into the bar in the header when the player has found it.</summary>
public sealed class CurrentWordView : Node
{
    private const float FlightTime = 0.5f;

    private readonly Node _label, _bar;

    public CurrentWordView(BoardController board, Node bar)
    {
        (_label, _bar) = (board.CurrentWordPath, bar);
        board.OnWordLocked += OnWordFound;
    }

    private void OnWordFound(Word word, bool isPlayer)
    {
        if (!isPlayer)
            return;
        SoundController.PlaySound(Sounds.SelectWordFly);
        var copy = Add(_label.Clone());
        copy.WorldPosition = _label.WorldPosition;
        copy.WorldMoveTo(_bar.ToWorld(_bar.Rect.Centre), FlightTime);
        copy.ScaleTo(0, FlightTime).SetEase(Ease.InQuad).OnComplete(() =>
        {
            SoundController.PlaySound(Sounds.SelectWordFlyDone);
            copy.Destroy();
        });
    }
}
