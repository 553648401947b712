/*
 * Covers the battle with a pulsing signal picture and an exit button, and closes itself when
 * _closeRequest answers true. The routine begun in ShowDialog does the waiting, with _closeChanges
 * telling it when to ask again. The button runs onExit first and CloseDialog after it, whatever
 * the connection does.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>Covers a battle until the connection is back, or the player gives up.</summary>
public sealed class PveConnectionLostDialogController : BaseFadeDialogController
{
    private const float Beat = 0.5f;

    private readonly Func<bool> _closeRequest;
    private readonly Signal _closeChanges;

    // From the bottom up.
    private readonly Polyline[] _bars = [Bar(0), Bar(130), Bar(250)];

    /// <param name="closeChanges">Raised whenever <paramref name="closeRequest"/> may have turned.</param>
    public PveConnectionLostDialogController(Func<bool> closeRequest, Signal closeChanges, Action onExit) : base(PveDialogs.FadeTime)
    {
        (_closeRequest, _closeChanges) = (closeRequest, closeChanges);
        Children =
        [
            new Node { Y = 250, Children = _bars },
            Labels.Title(LocalizationKeys.DialogPveConnectionLostTitleKey).At(Anchor.Centre, 0, 50),
            Labels.LightProse(LocalizationKeys.DialogPveConnectionLostBodyKey, 960).At(Anchor.Centre, 0, -140),
            new PushButton(LocalizationKeys.DialogGameExitPveExitKey)
            {
                Name = "Exit",
                Y = -480,
                Style = ButtonStyle.Warning,
                OnClick = onExit + CloseDialog,
            },
        ];
    }

    public override bool IsUnique => true;

    public override bool IsCancelable => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        // One endless loop: after a beat the bars dim together, then they light up again one by
        // one in the order of _bars, each after a pause of a beat.
        var signal = new Sequence().SetTarget(this).SetLoops(Tween.Forever).AppendInterval(Beat);
        foreach (var bar in _bars)
            signal.Insert(Beat, bar.FadeTo(0.35f, Beat));
        foreach (var bar in _bars)
            signal.AppendInterval(Beat).Append(bar.FadeTo(1, Beat));

        // Asked rather than told, since the connection may have come back while this dialog waited its turn.
        StartRoutine(async routine =>
        {
            // The condition may hold already, and this lets ShowDialog return to its caller before
            // the dialog closes.
            await routine.NextFrame();
            await routine.Until(_closeRequest, _closeChanges);
            CloseDialog();
        });
    }

    /// <summary>
    /// Steps run from -12 to 12, so the arc spans -0.8 to 0.8 radians about the upward direction.
    /// With radius 0 the points coincide and only the thickness of 90 shows, as the dot at the
    /// bottom.
    /// </summary>
    private static Polyline Bar(float radius) => new()
    {
        Thickness = radius > 0 ? 56 : 90,
        Color = Palette.Sky,
        Points = [.. Enumerable.Range(-12, 25)
            .Select(step => radius * new Vector2(MathF.Sin(step / 15f), MathF.Cos(step / 15f)))],
    };
}
