/*
 * Plays the search for an opponent as one routine: ShowDialog starts it, Search, Clash and
 * CountDown run in turn, and the dialog closes once the task in _botReady is done as well. The
 * opponent is known from the start; its card merely stays invisible over a placeholder until
 * Search ends. CountDown calls _onFind, so the battle is being set up while this dialog still
 * covers the screen. However the dialog closes, OnClose undoes what ShowDialog began: the
 * connection subscription, the routine and the looping sound.
 */
using Lexigrove.Engine.Audio;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>Stages the search for an opponent and the countdown, and starts the battle behind itself.</summary>
public sealed class FindBattlePveDialog : BaseFadeDialogController
{
    // The cards come smaller than on the result, so that they still fit the window once they have squared up.
    private const float PlayerY = 290, EnemyY = -390, ClashX = 222, ClashTime = 0.5f, CardScale = 0.75f;

    private readonly PveCharacterView _player, _enemy;
    private readonly Task _botReady;
    private readonly Action _onFind;
    private readonly Label _title = new() { FontSize = TextSize.Title, Size = new(Labels.ContentWidth, 0), Y = 790 };
    private readonly Image _findIcon = new("emoji/magnifying-glass-tilted-left", 220) { Position = SearchPoint(0) };
    /// <summary>
    /// Halfway between the cards: (290 - 390) / 2 = -50.
    /// </summary>
    private readonly Node _thunder = new() { Y = (PlayerY + EnemyY) / 2, Alpha = 0 };
    private readonly Panel _vacancy;
    private Voice? _waitSound;
    private Routine? _search;

    public FindBattlePveDialog(PveCharacterInfo player, PveCharacterInfo enemy, Task botReady, Action onFind)
        : base(PveDialogs.FadeTime)
    {
        (_botReady, _onFind) = (botReady, onFind);
        _title.Text = LocalizationLocator.Controller.Get(LocalizationKeys.DialogFindBattlePveTitleKey);
        _player = new PveCharacterView(player, isPlayer: true) { Y = PlayerY, Scale = CardScale };
        _enemy = new PveCharacterView(enemy, isPlayer: false) { Y = EnemyY, Alpha = 0, Scale = CardScale };
        // Copies size and corners from _enemy, which must therefore exist already, so that one
        // card can fade into the other without a jump.
        _vacancy = new Panel { Y = EnemyY, Size = _enemy.Size, Radius = _enemy.Radius, Color = Palette.Well, Scale = CardScale };
        (_vacancy.Border, _vacancy.BorderColor) = (8, Palette.Tab);
        // Children are scaled with the panel, so the offset is divided by CardScale: (-50 + 390) /
        // 0.75 is about 453, which shrinks back to 340 and puts the swords at -50, over _thunder.
        _vacancy.Children =
        [
            new Image("icon/question-mark-bold", 200) { Color = Palette.Tab },
            new Image("emoji/crossed-swords", 170) { Y = (_thunder.Y - EnemyY) / CardScale },
        ];
        _thunder.Children =
        [
            new Image("fx/rays", 800) { Color = Palette.Lilac.WithAlpha(0.5f) },
            new Image("fx/glow", 440) { Color = Palette.Gold.WithAlpha(0.5f) },
            new Image("emoji/high-voltage", 290),
        ];
        Background.Color = BattleLook.Ground;
        Children = [BattleLook.Stars(), _thunder, _title, _vacancy, _player, _enemy, _findIcon];
    }

    public override bool IsCancelable => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        InternetController.Instance.OnConnectionChange += OnConnectionChange;
        _search = StartRoutine(async routine =>
        {
            await Search(routine);
            await Clash(routine);
            await CountDown(routine);
            // A task that is done early shortens nothing, as the show has run by now; a slow one
            // keeps the dialog up under its start title.
            await routine.Until(_botReady);
            _botReady.Forget();
            CloseDialog();
        });
    }

    protected override void OnClose()
    {
        // The connection controller outlives the dialog and would go on calling a closed one.
        InternetController.Instance.OnConnectionChange -= OnConnectionChange;
        _search?.Stop();
        // Null until Search has begun. The sound is looped, so a search cut short would leave it
        // playing.
        _waitSound?.Stop();
        base.OnClose();
    }

    // A figure of eight over the empty card.
    private static Vector2 SearchPoint(float lap) =>
        new(250 * MathF.Sin(lap * MathF.Tau), EnemyY + 70 * MathF.Sin(2 * lap * MathF.Tau));

    private async Task Search(Routine routine)
    {
        const float lapTime = 3;
        // The upper bound is exclusive, so there are one or two laps, of 3 or 6 seconds.
        var laps = Dice.Range(1, 3);
        _waitSound = SoundController.PlaySound(Sounds.PveFindEnemyWait, looped: true);
        // SearchPoint gives the same place for 0 and 1, and the linear ease keeps the speed even,
        // so laps join without a visible seam. The wait below is computed from the same laps and
        // lapTime, and has to stay in step with them.
        _ = Tween.Over(lapTime, lap => _findIcon.Position = SearchPoint(lap))
            .SetEase(Ease.Linear).SetLoops(laps).SetTarget(_findIcon);
        await routine.Seconds(laps * lapTime);

        _waitSound.FadeOut(0.5f);
        SoundController.PlaySound(Sounds.PveFindEnemyWaitOut);
        _ = _findIcon.FadeTo(0, 0.5f);
        await routine.Seconds(0.5f);

        SoundController.PlaySound(Sounds.PveFindEnemyFound);
        _ = _vacancy.FadeTo(0, 1);
        _ = _enemy.FadeTo(1, 1);
        await routine.Seconds(1);
    }

    private async Task Clash(Routine routine)
    {
        // Everything is joined, so it runs at once and lasts ClashTime, which is also the wait
        // below. The cards start centred and part to -222 and 222, tilted opposite ways; only the
        // player's shrinks, to 0.9 * 0.75 = 0.675.
        _ = new Sequence().SetTarget(this)
            .Join(_thunder.FadeTo(1, ClashTime))
            .Join(_player.RotateTo(3, ClashTime).SetEase(Ease.OutBounce))
            .Join(_player.MoveXTo(-ClashX, ClashTime).SetEase(Ease.OutBounce))
            .Join(_player.ScaleTo(0.9f * CardScale, ClashTime).SetEase(Ease.OutBounce))
            .Join(_enemy.RotateTo(-3, ClashTime).SetEase(Ease.OutBounce))
            .Join(_enemy.MoveXTo(ClashX, ClashTime).SetEase(Ease.OutBounce));
        await routine.Seconds(ClashTime);
    }

    private async Task CountDown(Routine routine)
    {
        _title.Color = new Color(1, 0.85f, 0);
        SoundController.PlaySound(Sounds.PveFindStartCounter);
        for (var count = 3; count > 0; count--)
        {
            Announce(count.ToString(), 2 * TextSize.Hero);
            await routine.Seconds(1);
        }
        // Above the loading overlay, behind which the screens are exchanged.
        (Layer, Order) = (Engine.Nodes.Layer.Loading, 2);
        // Comes three seconds into the countdown and before _botReady is awaited. A dialog closed
        // earlier has stopped its routine and does not get here.
        _onFind();
        Announce(LocalizationLocator.Controller.Get(LocalizationKeys.DialogFindBattlePveTitleStartKey), TextSize.Hero);
        await routine.Seconds(0.4f);
    }

    private void Announce(string text, float size)
    {
        (_title.Text, _title.FontSize) = (text, size);
        _title.ShakeScale(0.25f, 0.3f);
    }

    /// <summary>
    /// Closing goes through OnClose, which stops the routine, so a change before the countdown ends
    /// also keeps _onFind from being called.
    /// </summary>
    private void OnConnectionChange(bool hasConnection)
    {
        DialogsManager.ShowNoConnectionMessage();
        CloseDialog();
    }
}
