/*
 * Shows how a battle ended. The constructor derives everything from the difference of the two
 * scores: which card is crowned, which one counts aloud, and whether the draw label shows. It also
 * schedules the animations, at whose end the close button starts to work. Closing then plays a
 * sound and requests an interstitial.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Monetisation.Ads;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>The result of a battle: both scores count up, the winner is named, and then the trophies.</summary>
public sealed class PveLevelCompleteDialogController : BaseFadeDialogController
{
    public PveLevelCompleteDialogController(PveCharacterInfo player, PveCharacterInfo enemy, int cupsDelta)
        : base(PveDialogs.FadeTime)
    {
        // Positive when the player won, negative when the opponent did, zero for a draw: 12
        // against 9 gives 3.
        var lead = player.CurrentScore - enemy.CurrentScore;
        // The conditions for the sound complement each other, so one card counts aloud, the
        // opponent's in a draw. Those for the crown are both strict, so a draw crowns nobody.
        var playerView = new PveCharacterView(player, isPlayer: true, withSound: lead > 0, isWin: lead > 0) { Y = 400 };
        var enemyView = new PveCharacterView(enemy, isPlayer: false, withSound: lead <= 0, isWin: lead < 0) { Y = -200 };

        // The middle between the cards, (400 - 200) / 2 = 100, shared by the rays, the swords and
        // the draw label.
        var between = (playerView.Y + enemyView.Y) / 2;
        var draw = new ScalableTextView(LocalizationKeys.DialogPveLevelCompleteDrawKey, 120) { Y = between, Alpha = 0 };
        var award = new LocalizedRichText(LocalizationKeys.DialogPveLevelCompleteAwardKey, Symbols.Cup, cupsDelta)
        {
            FontSize = TextSize.Heading,
            Y = -550,
            Alpha = 0,
            Active = cupsDelta != 0,
        };
        // It does not grey while disabled, so it fades in with its usual look although it cannot
        // be pressed yet.
        var close = new PushButton(LocalizationKeys.DialogHowToPlayPveCloseKey)
        {
            Name = "Close",
            Y = -810,
            Alpha = 0,
            GreysWhenDisabled = false,
            Interactable = false,
            OnClick = CloseDialog,
        };
        Background.Color = BattleLook.Ground;
        Children =
        [
            BattleLook.Stars(),
            new Image("fx/rays", 800) { Y = between, Color = Palette.Lilac.WithAlpha(0.5f) },
            new Image("emoji/crossed-swords", 140) { Y = between + (lead < 0 ? 24 : 0), Active = lead != 0 },
            Labels.Title(LocalizationKeys.MainPveTitleKey).At(Anchor.Centre, 0, 830),
            playerView, enemyView, draw, award, close,
        ];

        // A draw has no badge to wait for, so its label appears at once, in the place where the
        // swords are then inactive.
        if (lead == 0)
            draw.FadeTo(1, 1);
        // The wait matches the delay of the badge in PveCharacterView. The award fades in from 2
        // to 2.6 seconds and the button from 2.6 to 3.2, when it becomes usable. With no trophies
        // to show the award is inactive, but its step still takes its time.
        new Sequence().SetTarget(this)
            .AppendInterval(PveCharacterView.VerdictDelay)
            .AppendCallback(() => SoundController.PlaySound(Sounds.PveCompleteWinner))
            .Append(award.FadeTo(1, 0.6f))
            .Append(close.FadeTo(1, 0.6f))
            .OnComplete(() => close.Interactable = true);
    }

    public override bool IsUnique => true;

    public override bool IsCancelable => false;

    public override bool CheckBannerOnClose => false;

    protected override void OnClose()
    {
        SoundController.PlaySound(Sounds.CloseDialog);
        AdsManager.Instance.Show(AdPlacements.InterstitialButtonClick);
        base.OnClose();
    }
}
