using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.GameScreen;
using Lexigrove.Game.Scene.LevelContent;
using Lexigrove.Game.Scene.Pipelines;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Scene.LevelFlow;

/// <summary>Owns the level being played. This file chooses it, starts it and follows its words.</summary>
public sealed partial class GameController(
    ManagerSingletons scene, GameScreenView view, BoardController board, LevelLoaderController levelLoader, GamePipeline pipeline)
    : ILevelAwakeListener, ILevelStartListener
{
    private readonly Signal _buttonsChanged = new();
    private bool _isInPlay;

    /// <summary>The board is set up, but still hidden. Carries the last active pack.</summary>
    public event Action<LevelType, int>? BeforeGameStartEvent;

    /// <summary>Follows <see cref="BeforeGameStartEvent"/> at once.</summary>
    public event Action<LevelType, int>? GameStartEvent;

    /// <summary>The board is shown and takes input.</summary>
    public event Action? OnLevelStarted;

    /// <summary>Carries whether the word is a bonus word, and whether it was the level's last.</summary>
    public event Action<bool, bool>? OnFoundWord;

    /// <summary>What cannot be pressed between levels, or while something else holds the game.</summary>
    public List<Node> BlockButtons { get; } = [];

    public bool IsEnableButton { get; private set; }

    /// <summary>Stays valid after the level has ended.</summary>
    public Level CurrLevel { get; private set; }

    public int CurrentLevel => CurrLevel.Id;

    public int CurrentPack => CurrentLevelType == LevelType.Common ? CurrLevel.PackId : CurrLevel.PackNumber;

    public int CurrentPackLevel => CurrLevel.PackNumber;

    public LevelType CurrentLevelType => CurrLevel.Type;


    public bool CanUseHint => board.IsInteractive && IsEnableButton;

    /// <summary>Ends once <see cref="CanUseHint"/> holds; tested only when the board or the buttons change.</summary>
    public FrameWait UntilCanUseHint(Routine routine) => routine.Until(() => CanUseHint, _buttonsChanged, board.InputChanged);

    /// <summary>Raised whenever <see cref="IsEnableButton"/> is set.</summary>
    public Signal ButtonsChanged => _buttonsChanged;

    public bool IsRunning => pipeline.CurrStatus == GamePipeline.Status.Running;


    public async Task AwakeLevel(LevelType type)
    {
        var packId = Prefs.Player.GetLastActivePackId(type);
        (CurrLevel, IsLeaving) = (GetCurrentLevel(type), false);
        if (type == LevelType.Pve)
            Prefs.Pve.LastPveLevelId++;
        Prefs.Player.IncOpenedLevel(type, CurrLevel.RealId);
        scene.GameProgressController.Setup(type);
        await board.SetupAsync(CurrLevel.Board, type, CurrentPack);

        board.HintsManager.SetTutorial(CurrLevel is { Type: LevelType.Common, PackId: 0, PackNumber: 0 }, word => !word.IsLocked);
        BeforeGameStartEvent?.Invoke(type, packId);
        GameStartEvent?.Invoke(type, packId);
        AdsManager.Instance.Show(AdPlacements.BannerGameScreen);
        view.Footer.Show(delay: board.BoardWidth * 0.05f);
    }

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        _isInPlay = true;
        SetInteractive(true);
        OnLevelStarted?.Invoke();
        return Task.FromResult(false);
    }

    /// <summary>Once the level has ended they stay off, also when a dialog or a flight that held them ends later.</summary>
    public void SetStateButtons(bool isEnable)
    {
        IsEnableButton = isEnable && _isInPlay;
        _buttonsChanged.Raise();
        foreach (var button in BlockButtons)
            button.Interactable = IsEnableButton;
    }

    /// <summary>Holds or frees the board and the buttons together.</summary>
    public void SetInteractive(bool value)
    {
        board.SetInteractive(value && _isInPlay);
        SetStateButtons(value);
    }

    public void OnWordFound(bool bonus, bool lastLevelWord)
    {
        OnFoundWord?.Invoke(bonus, lastLevelWord);
        if (!bonus)
            Tween.After(0.2f, scene.GameProgressController.OnWordFoundAnimation);
    }

    /// <summary>Whether now is the moment to teach that a found word can be looked up.</summary>
    public bool CheckTutorialWordMeaning() =>
        CurrentLevelType != LevelType.Pve && !Prefs.Player.IsShowTutorialWordMeaning && InternetController.IsConnection
        && CurrentLevel >= ParamValues.Current.TutorialWordMeaning.Value && board.Words.Length == board.WordsLeft + 1;

    private void EndPlay()
    {
        _isInPlay = false;
        SetInteractive(false);
    }

    public Level GetCurrentLevel(LevelType type)
    {
        var (language, id) = (LanguageSettings.Instance.Language, Prefs.Player.GetLastLevelId(type));
        var packId = Prefs.Player.GetLastActivePackId(type);
        return type switch
        {
            LevelType.Daily => levelLoader.LoadDailyLevel(language, id, Prefs.Daily.GetDayLevel(scene.DailyLevelController.Day)),
            LevelType.Pve => levelLoader.LoadPveLevel(language, id, Prefs.Pve.LastPveLevelId),
            _ => levelLoader.LoadLevel(language, id, packId, Prefs.Player.GetLastActiveLevelId(packId)),
        };
    }
}
