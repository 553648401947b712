using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.WordsList;

/// <summary>The level's words as chips above the board, on the common levels that the remote settings choose.</summary>
public sealed class WordsListView : Node, ILevelStartListener, ILevelExitListener
{
    private const float FadeTime = 0.3f, RoomWidth = 1200;

    // The list lies below the pack bar and above the drawn word; the board moves down to make room.
    private const float OffsetTop = 330, OffsetBoardHeight = 166, BoardDrop = 70;

    private readonly Random _shuffle = new(0);
    private readonly BoardController _board;
    private readonly float _boardY;

    public WordsListView(BoardController board)
    {
        (_board, _boardY, Alpha) = (board, board.View.Y, 0);
        board.OnWordFound += word => Chips.FirstOrDefault(chip => chip.Word == word)?.UpdateStateWithScale();
        board.HasWordsList = () => IsMechanicActivity;
    }

    /// <summary>The list is in use on the current level.</summary>
    public bool IsMechanicActivity { get; private set; }

    /// <summary>In the order shown.</summary>
    public IEnumerable<WordView> Chips => Children.Cast<WordView>();

    /// <summary>Decides whether the level has a list, and fills it. The board must have been set up.</summary>
    public void Setup(Level level)
    {
        var settings = ParamValues.Current.WordsList.Value;
        IsMechanicActivity = level.Type == LevelType.Common
            && settings.ExpressionValuesLanguages.CanShow(level.Id + 1, LanguageSettings.Instance.Language);
        _board.View.Y = _boardY - (IsMechanicActivity ? BoardDrop : 0);
        DestroyChildren();
        if (!IsMechanicActivity)
            return;

        // Seeded, so that a level gives the same letters away each time.
        var random = new Random(level.Id);
        Place([.. Sort(settings.WordsOrder).Select(word => new WordView(word, new(word.Value.Length, settings.WordsShowType, random)))]);
    }

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        Fade(IsMechanicActivity ? 1 : 0);
        return Task.FromResult(false);
    }

    public Task ExitLevel()
    {
        Hide();
        return Task.CompletedTask;
    }

    public void Hide() => Fade(0);

    private void Fade(float alpha)
    {
        this.KillTweens();
        this.FadeTo(alpha, FadeTime);
    }

    private IEnumerable<Word> Sort(WordsOrder order)
    {
        var words = _board.Words.ToList();
        if (order == WordsOrder.Random && words.Count > 1)
            words.RandomShuffle(_shuffle);
        return order switch
        {
            WordsOrder.Alphabet => words.OrderBy(word => word.Value, StringComparer.Ordinal),
            WordsOrder.LengthFromMin => words.OrderBy(word => word.Value.Length),
            WordsOrder.LengthFromMax => words.OrderByDescending(word => word.Value.Length),
            _ => words,
        };
    }

    private void Place(WordView[] chips)
    {
        var top = Stage.CanvasSize.Y / 2 - OffsetTop;
        var bottom = _board.View.Y + _board.View.Height / 2 + OffsetBoardHeight;
        if (WordsLayoutVariant.Best([.. chips.Select(chip => chip.Width)], new Vector2(RoomWidth, top - bottom)) is not { } variant)
            return;
        Y = (top + bottom) / 2;
        foreach (var (chip, position) in chips.Zip(variant.Positions()))
            (Add(chip).Position, chip.Scale) = (position, variant.Scale);
    }
}
