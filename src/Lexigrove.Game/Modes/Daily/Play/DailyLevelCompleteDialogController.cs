/*
 * Builds the whole result in the constructor: three dim star places, a lit star on each one
 * earned, and the replay and continue buttons. New stars join one sequence, and the body takes no
 * input until that sequence ends. Both buttons and CloseDialog lead to Close, which tells the
 * listeners, runs one of the two callbacks and then closes the base dialog.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>The result of a daily level: its stars, of which the new ones pop in, and the choice to replay or go on.</summary>
public sealed class DailyLevelCompleteDialogController : BaseDialogController
{
    private static readonly AppLocal<Action<bool?>?> ResultClosed = new();

    /// <summary>
    /// Filled by Light while the dialog is built; Close moves these out of it when the player goes
    /// on.
    /// </summary>
    private readonly List<Node> _newStars = [];
    private readonly bool _isFull;
    private readonly Action _onReplay;
    private readonly Action<IReadOnlyList<Node>> _onClose;
    private bool _isChosen;

    /// <summary>The owned stars are old; <paramref name="onClose"/> takes over the pictures of the others.</summary>
    public DailyLevelCompleteDialogController(
        DailyReplayButtonController replay, int starsCount, int owned, Action onReplay, Action<IReadOnlyList<Node>> onClose)
        : base(LocalizationKeys.DialogDailyCompleteTitleKey)
    {
        (_isFull, _onReplay, _onClose) = (starsCount == DailyConfig.MaxStarCount, onReplay, onClose);
        (CloseButton.Active, Body.TakesInput, Background.Color) = (false, false, Palette.Night.WithAlpha(0.5f));
        (replay.Name, replay.Active) = ("ReplayDaily", !_isFull);
        replay.Caption.SetKey(LocalizationKeys.MainDailyReplayKey);
        // Started comes only once the day is paid for, so a click that ends in the shop or a
        // failed video leaves this dialog open.
        replay.Started += _ => Close(isReplay: true);

        var row = new Node { Size = new(1000, 350) };
        // Without new stars the sequence is just the pause of 0.4 seconds, and its end still gives
        // the input back.
        var show = new Sequence().SetTarget(this).AppendInterval(0.4f).OnComplete(() => Body.TakesInput = true);
        for (var i = 0; i < DailyConfig.MaxStarCount; i++)
        {
            // The places fan out around the larger middle one: for i = 0, 1, 2 the x is -310, 0,
            // 310 and the rotation 14, 0, -14.
            var place = row.Add(new Image("fx/star", i == 1 ? 310 : 250)
            {
                Position = new((i - 1) * 310, i == 1 ? 20 : -30),
                Rotation = (1 - i) * 14,
                Color = Palette.CardLip.WithAlpha(0.6f),
            });
            // With three stars of which one is owned, place 0 is lit at once and places 1 and 2
            // join the sequence.
            if (i < starsCount)
                Light(place, i, i < owned ? null : show);
        }

        Body.Children =
        [
            row,
            Labels.Prose(_isFull ? LocalizationKeys.DialogDailyCompleteFullKey : LocalizationKeys.DialogDailyCompleteMidKey),
            new Column
            {
                Spacing = 70,
                Children =
                [
                    replay,
                    new PushButton(LocalizationKeys.DialogDailyCompleteContinueKey)
                    {
                        Name = "LeaveDaily",
                        Style = _isFull ? ButtonStyle.Primary : ButtonStyle.Quiet,
                        OnClick = () => Close(isReplay: false),
                    },
                ],
            },
        ];
    }

    /// <summary>Carries whether the player chose to replay; null after three stars, which leave no choice.</summary>
    public static event Action<bool?> OnResultClose { add => ResultClosed.Value += value; remove => ResultClosed.Value -= value; }

    /// <summary>
    /// Closing by any way other than the replay button counts as going on, so the new stars are
    /// still handed over.
    /// </summary>
    public override void CloseDialog() => Close(isReplay: false);

    private void Close(bool isReplay)
    {
        // The choice is told and acted on before the dialog slides away, so its own close must not run twice.
        if (IsClosing || _isChosen)
            return;
        // Set ahead of the callbacks, so that one which closes this dialog again is stopped by the
        // check above.
        _isChosen = true;

        ResultClosed.Value?.Invoke(_isFull ? null : isReplay);
        if (isReplay)
            _onReplay();
        else
        {
            foreach (var star in _newStars)
            {
                // The star was tilted only through its place, so it takes over that rotation
                // before it changes parent.
                star.Rotation = star.Parent?.Rotation ?? 0;
                // Under the manager the star outlives this dialog, and the receiver of the list
                // can still fly it.
                star.SetParent(DialogsManager, keepPlace: true);
                star.Layer = Engine.Nodes.Layer.TopUI;
            }
            _onClose(_newStars);
        }
        base.CloseDialog();
    }

    private void Light(Node place, int index, Sequence? show)
    {
        var rays = place.Add(new Image("fx/rays", place.Width * 1.75f) { Color = Palette.Gold.WithAlpha(0.7f) });
        var star = place.Add(new Image("fx/star", place.Width) { Color = Palette.Gold, Shadow = new(Color.Hex(0xf2a800), 12) });
        if (show == null)
            return;

        // Hidden from the start, or the star would be seen before its turn to pop in.
        rays.Scale = star.Scale = 0;
        _newStars.Add(star);
        show.AppendCallback(() => SoundController.PlaySound(Sounds.DailyCompletedStar, index))
            .Join(star.ScaleTo(1, 0.35f).SetEase(Ease.OutBack))
            .Join(rays.ScaleTo(1, 0.35f));
    }
}
