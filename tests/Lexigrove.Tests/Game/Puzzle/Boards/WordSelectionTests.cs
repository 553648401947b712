/*
 * Draws paths on a Garden board and checks what each one sets off: events, saves, toasts, colours
 * and bands. A path is a list of cell numbers from the Garden grid, and DrawPath presses, drags
 * and releases unless told to hold. Handlers attached to the board record the results in the order
 * they arrive. Several tests depend on the sequence of paths, because repeated misses and words
 * found earlier change how the next path is answered.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Boards;

public sealed class WordSelectionTests
{
    /// <summary>
    /// On the Garden grid these spell "gawlp", "ga" and "law". The cells of each form an unbroken
    /// chain, so it is the word that is judged and not the path.
    /// </summary>
    private static readonly int[] Nonsense = [0, 1, 6, 7, 8], Short = [0, 1], Law = [12, 11, 6];

    [Fact]
    public void AFoundWordIsAnnouncedInOrderAndSavedBeforeTheCheckIsReported()
    {
        using var game = Garden.Open();
        var (board, heard) = (game.Board, new List<string>());
        board.OnWordLock += (word, _) => heard.Add($"lock {word.IsLocked} {board.WordsLeft}");
        board.OnWordLocked += (word, _) => heard.Add($"locked {word.IsLocked} {board.WordsLeft}");
        board.OnWordFound += word => heard.Add(word.Value);
        board.OnWordPlayed += isLast => heard.Add($"last {isLast}");
        // The save is read inside the handler, which proves that the found cells 5, 6 and 7 were
        // stored before the result was reported.
        board.OnWordSelect += (result, _) => heard.Add($"{result} {Prefs.Player.GetBoardData(LevelType.Common, 0)}");
        board.ShowMeaning = word => heard.Add($"meaning of {word.Value}");

        game.DrawWord("owl");
        // A drag from one found letter to another cell asks for no meaning, but the tap on cell 6
        // that follows does. That is why "meaning of owl" is heard once.
        game.DrawPath([6, 1]);
        game.DrawPath([6]);

        Assert.Equal(
            ["lock False 5", "locked True 4", "owl", "last False", """Valid {"pressed":[5,6,7]}""", "meaning of owl"], heard);
    }

    [Fact]
    public void MissesAreCountedAndExplainedOnlyWhenRepeated()
    {
        using var game = Garden.Open();

        // Five paths make four misses, because the single cell 0 does not count as an attempt. No
        // kind of miss directly follows its own kind, so nothing is explained yet.
        Array.ForEach([Nonsense, Short, Nonsense, [0], Short], path => game.DrawPath(path));
        Assert.Empty(game.Toasts);
        Assert.Equal(4, Prefs.Player.GetWrongWordsFound(LevelType.Common, 0));

        // The leading Short follows the Short that ended the batch above, which brings the first
        // toast. Three Nonsense in a row bring just one more, and finding "owl" sets the count of
        // tries back to zero.
        Array.ForEach([Short, Nonsense, Nonsense, Nonsense, [5, 6, 7]], path => game.DrawPath(path));
        Assert.Collection(game.Toasts,
            first => Assert.Contains("small_length", first),
            second => Assert.Contains("no_such_word", second));
        Assert.Equal(0, game.Board.TriesWordCount);
    }

    [Fact]
    public void AToastAboutAMistakeFreesTheButtonsAtOnceAndNamesTheWordInCapitals()
    {
        using var game = Garden.Open();
        // Finds the bonus word "car" beforehand, so that drawing it again in the loop is the
        // mistake of a word already found.
        game.DrawPath([10, 11, 16]);

        int[][][] mistakes = [[[10, 11, 16]], [Short, Short, Short], [Nonsense, Nonsense]];
        foreach (var mistake in mistakes)
        {
            // The buttons are switched off before each mistake, so each kind has to switch them on
            // again by itself.
            game.Flow.SetStateButtons(false);
            Array.ForEach(mistake, path => game.DrawPath(path));
            Assert.True(game.Flow.IsEnableButton);
        }
        Assert.Contains("""{"warning_no_such_word":"GAWLP"}""", game.Toasts);
    }

    [Fact]
    public void AFoundWordShowsItsWholeStartMarkAndAPressDarkensItsBandAndBackgroundsButNeitherLettersNorGem()
    {
        using var game = Garden.Open();
        var owl = game.Board.Words[1];
        owl.SetGem(1, withAnim: false);
        game.DrawWord(owl);
        game.Settle();
        Assert.Equal(1, owl.Cells[0].View.Subtree().OfType<Image>().Single(image => image.Sprite == "board/start-mark").Alpha);
        var band = game.Board.View.Subtree().OfType<WordBand>().Single();

        // The press is held, since the tint lasts only until release. The 0.3 seconds after it
        // give the change time to finish, and the same wait follows the release.
        game.Drag([owl.Cells[0].CanvasPosition], release: false);
        game.Advance(0.3f);
        Assert.Equal(new Color(0.8f, 0.8f, 0.8f), band.Tint);
        Assert.All(owl.Cells.SelectMany(cell => new Node[] { cell, cell.View, cell.View.Letter }),
            node => Assert.Equal(Color.White, node.Tint));

        game.Release();
        game.Advance(0.3f);
        Assert.Equal(Color.White, band.Tint);
    }

    [Fact]
    public void OtherDictionaryWordsAreBonusesAndATutorialSilencesAllButTheTargets()
    {
        using var game = Garden.Open();
        var (results, bonuses) = (new List<WordTypes>(), new List<string>());
        game.Board.OnWordSelect += (result, _) => results.Add(result);
        game.Board.OnBonusWord += bonuses.Add;

        game.Board.IgnoreNotSuccess = true;
        // While the flag is set, "law" and the nonsense word give no result, no bonus and no
        // failure sound, but "owl" still counts. Once it is cleared, "car" is reported as a bonus.
        Array.ForEach([Law, Nonsense, [5, 6, 7]], path => game.DrawPath(path));
        Assert.DoesNotContain(Sounds.SelectedWordFailed, game.PlayedSounds);
        game.Board.IgnoreNotSuccess = false;
        game.DrawPath([10, 11, 16]);

        Assert.Equal([WordTypes.Valid, WordTypes.Bonus], results);
        Assert.Equal(["car"], bonuses);
    }

    [Fact]
    public void AnotherWordOnATargetsCellsTakesItsPlace()
    {
        using var game = Garden.Open();
        game.SwapBoard(new BoardData { Width = 3, Height = 2, Words = new() { ["rat"] = [0, 1, 2], ["owl"] = [3, 4, 5] } });
        WordPath? selected = null;
        game.Board.OnWordSelect += (_, path) => selected = path;

        // Drawn backwards, the cells of "rat" spell "tar". The new word takes over the slot at
        // index 0 and stores the cells in the order they were drawn.
        game.DrawPath([2, 1, 0]);

        Assert.True(selected is { IsFromBonus: true });
        Assert.True(game.Board.Words[0] is { Value: "tar", IsLocked: true });
        Assert.Equal([2, 1, 0], game.Board.Board.WordAndPaths["tar"]);
    }

    [Fact]
    public void TheOpponentsWordCutsThePlayersPathAndTakesTheOpponentsColour()
    {
        using var game = Garden.Open(type: LevelType.Pve);
        var path = new WordPath(5, id: 1);
        // The player holds "go" on cells 0 and 5, and cell 5 is also the first letter of the
        // opponent's "owl".
        game.DrawPath([0, 5], release: false);

        path.AddCharacterCell(game.Board.GetCell(5));
        path.AddCharacterCell(game.Board.GetCell(6));
        // With "ow" unfinished the call returns true and the player's path stays. When "owl" is
        // complete it returns false, and the path that shares its cell is emptied. The player's
        // release afterwards must not count as a miss, hence no toasts at the end.
        Assert.True(game.Board.OnWordSelected(path, isPlayer: false));
        Assert.Equal("go", game.Drawn);

        path.AddCharacterCell(game.Board.GetCell(7));
        Assert.False(game.Board.OnWordSelected(path, isPlayer: false));
        Assert.Equal("", game.Drawn);
        game.Release();
        game.DrawWord("garden");

        Assert.Equal([BoardPathManager.PlayerPveColor, BoardPathManager.EnemyPveColor],
            game.Board.Words[..2].Select(word => word.GetColor()));
        Assert.Empty(game.Toasts);
    }
}
