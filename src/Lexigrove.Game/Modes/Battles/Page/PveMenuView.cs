/*
 * Lays out the battle page and keeps its numbers. SetProgress copies the saved trophies and gift
 * progress into two fields and draws them at once, whenever the controller reports a setup or a
 * gift is received. After a battle OnMenuAfterGame counts up from those same fields, and calls
 * SetProgress only at the end.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Dialogs;

namespace Lexigrove.Game.Modes.Battles.Page;

/// <summary>The battle page of the main menu: the trophies, the way to the gift, and the play button.</summary>
public sealed partial class PveMenuView : Node
{
    /// <summary>
    /// The cup, its backdrop, the trophy count and the fireworks are placed from this height. The
    /// gift bar and the play button have heights of their own, and do not follow when it changes.
    /// </summary>
    private const float CupY = 290;

    private readonly Image _bigCup = new("emoji/trophy", 340) { Y = CupY + 10 };
    private readonly ScalableTextView _trophies = new(height: 120)
    {
        Y = CupY - 290,
        MinWidth = 250,
        Color = Palette.Card,
        Label = { Color = Palette.Ink, FontSize = TextSize.Button },
    };
    private readonly TrophyGiftBar _gift = new() { Y = -220 };
    private readonly FireworkParticlesView _fireworks = new() { Y = CupY + 100, Size = new(960, 800) };

    // What the page shows, which lags behind the saved values from a battle's result until its cups have flown.
    private int _currentTrophies, _currentGiftAccum;

    public PveMenuView(PveController pve, DialogsManager dialogs)
    {
        Anchor = Anchor.Fill;
        PlayButton = new PlayPveButtonView(pve, dialogs) { Y = -510 };
        // Reads PlayButton, so that must have been created first.
        HowToPlayButton.Position = new Vector2(480, PlayButton.Y);
        HowToPlayButton.Clicked += () => dialogs.ShowHowToPlayPveDialog();
        // Runs from back to front: the backdrop lies under the cup, and the sparks fly over
        // everything.
        Children =
        [
            Labels.PageTitle(LocalizationKeys.MainPveTitleKey),
            new Image("fx/glow", 900) { Y = CupY, Color = Palette.Sky.WithAlpha(0.45f) },
            new Panel { Y = CupY, Size = new(500), Radius = Panel.Round, Color = Color.White.WithAlpha(0.13f) },
            new Image("battle/laurel", 760) { Y = CupY },
            _bigCup, _trophies, _gift, PlayButton,
            HowToPlayButton,
            _fireworks,
        ];
        pve.OnDidSetup += SetProgress;
        pve.PveManager.Gift.OnReceived += SetProgress;
    }

    public PlayPveButtonView PlayButton { get; }

    public IconButton HowToPlayButton { get; } = new("icon/question-mark-bold") { Name = "HowToPlay" };

    private void SetProgress()
    {
        (_currentTrophies, _currentGiftAccum) = (Prefs.Pve.Trophies, Prefs.Pve.GiftAccum);
        // A count still running would write over the text set below.
        _trophies.Label.KillTweens();
        _trophies.Text = _currentTrophies.ToSpacedStr();
        _gift.Show(_currentGiftAccum, Prefs.Pve.GiftTrophiesNeed);
    }
}
