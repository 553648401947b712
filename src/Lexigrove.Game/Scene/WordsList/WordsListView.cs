using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.WordsList;

/// <summary>The level's words as chips above the board, on the common levels that the remote settings choose.</summary>
public sealed class WordsListView : Node, ILevelStartListener, ILevelExitListener
{
    private const float FadeTime = 0.3f;

    private readonly Random _shuffle = new(0);
    private readonly BoardController _board;
    private WordView[] _unplaced = [];

    public WordsListView(GameController game, BoardController board)
    {
        (_board, Anchor, Alpha) = (board, Anchor.Fill, 0);
        game.BeforeGameStartEvent += (_, _) => Setup(game.CurrLevel);
        board.OnWordFound += word => Chips.FirstOrDefault(chip => chip.Word == word)?.UpdateStateWithScale();
        board.HasWordsList = () => IsMechanicActivity;
    }

    /// <summary>The list is in use on the current level.</summary>
    public bool IsMechanicActivity { get; private set; }

    /// <summary>In the order shown.</summary>
    public IEnumerable<WordView> Chips => Children.Cast<WordView>();

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        // Only now is it known how much room this level's board leaves; a list that cannot fit is not in use.
        if (IsMechanicActivity)
            IsMechanicActivity = Place(_unplaced);
        Fade(IsMechanicActivity ? 1 : 0);
        return Task.FromResult(false);
    }

    public Task ExitLevel()
    {
        Fade(0);
        return Task.CompletedTask;
    }

    private void Setup(Level level)
    {
        var settings = ParamValues.Current.WordsList.Value;
        IsMechanicActivity = level.Type == LevelType.Common
            && settings.ExpressionValuesLanguages.CanShow(level.Id + 1, LanguageSettings.Instance.Language);
        DestroyChildren();
        if (!IsMechanicActivity)
            return;

        // Seeded, so that a level gives the same letters away each time.
        var random = new Random(level.Id);
        var words = Sort(settings.WordsOrder);
        _unplaced = [.. words.Select(word => new WordView(word, new(word.Value.Length, settings.WordsShowType, random)))];
    }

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

    private bool Place(WordView[] chips)
    {
        if (WordsLayoutVariant.Best([.. chips.Select(chip => chip.Width)], Rect.Size) is not { } variant)
            return false;
        foreach (var (chip, position) in chips.Zip(variant.PositionsWords()))
            (Add(chip).Position, chip.Scale) = (position, variant.Scale);
        return true;
    }
}
