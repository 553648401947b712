/*
 * Lays out the home page and redraws it from the saved progress. UpdateView passes that progress
 * to the pack bar, the arc and the play button. It runs whenever the page is enabled, and
 * MainMenuController calls it when progress or language changes.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Menu.Arc;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.Progress;

namespace Lexigrove.Game.Scene.Menu;

/// <summary>The home page: the game's name, the packs arc, the current pack and the play button.</summary>
public sealed class LevelsPanelController : MenuPanelView
{
    /// <summary>The middle of the row of buttons, from the middle of the canvas.</summary>
    public const float ButtonsY = -650;

    private const float TitleY = 790;

    private readonly Particles _sparkles = new()
    {
        Sprite = "fx/spark",
        Size = new(760, 120),
        Y = TitleY,
        Colors = new Gradient(Palette.Gold, Color.White, Palette.Sky),
        Speed = (30, 140),
        SparkSize = (30, 64),
        Lifetime = (0.6f, 1.1f),
        Burst = 14,
    };

    private readonly PackProgressView _packProgress = new(PackProgressViewType.MainMenu) { Y = -30 };

    /// <summary>
    /// The property initialisers have run before this, so Arc and the buttons exist; _sparkles goes
    /// first to lie behind the title.
    /// </summary>
    public LevelsPanelController() => Children =
    [
        _sparkles,
        new LocalizedRichText(LocalizationKeys.LoadTitleKey)
        {
            FontSize = TextSize.Hero,
            Y = TitleY,
            Shadow = new(Palette.Well, 10),
        },
        Arc,
        _packProgress,
        PacksButton,
        PlayButton,
    ];

    public GameProgressArcView Arc { get; } = new() { Y = -370 };

    public IconButton PacksButton { get; } = new("icon/list-bullets-bold") { Name = "Packs", Position = new(-480, ButtonsY) };

    public PlayButtonView PlayButton { get; } = new() { Y = ButtonsY };

    /// <summary>Shows the saved progress anew, if the page is on screen.</summary>
    public void UpdateView()
    {
        // A hidden page can skip this, since OnEnabled catches up.
        if (!IsActiveInTree)
            return;
        var pack = Prefs.Player.UnlockedPackId;
        // Level id 5 of 20 gives 0.25; without the cast the division would round down to 0.
        var share = (float)Prefs.Player.UnlockedLevelId(pack) / PacksInfo.Instance.PackLevelsCount[pack];
        // From MaxLevelPack on the share is ignored and the bar is full.
        var progress = pack < Constants.MaxLevelPack ? share : 1;
        _packProgress.SetupView(pack, progress, LevelType.Common, isMenuView: true, isHideText: false);
        Arc.UpdatePlayerInfos();
        PlayButton.Refresh();
    }

    protected override void OnEnabled()
    {
        UpdateView();
        // Tied to this page so that OnDisabled can cancel a burst still waiting.
        Tween.After(0.3f, _sparkles.Play).Unscaled().SetTarget(this);
    }

    protected override void OnDisabled() => this.KillTweens();
}
