/*
 * Runs a banner through its whole life in one routine. Presenter.Show adds it to the stage root,
 * and OnEnabled then slides it in, waits, slides it out and destroys it. A click only ends the
 * wait, through Interactable and the _clicked signal, so both ways of leaving share the same exit.
 */
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Services.Notifications;

namespace Lexigrove.Game.Shell.Notifications;

/// <summary>A local notification: a card that drops in at the top, and leaves after a while or when it is clicked.</summary>
public sealed class NotificationBanner : Button
{
    private const float SlideTime = 0.4f, StayTime = 6, ShowY = -24, TextLeft = 250, Lip = 12;

    private readonly Signal _clicked = new();

    private NotificationBanner(string title, string content)
    {
        (Anchor, Layer, Order, Size, Alpha) = (Anchor.Top, Engine.Nodes.Layer.TopUI, 10, new Vector2(1220, 270), 0);
        // Needs Size set first, because HideY reads Height: 270 plus the lip of 12 gives 282.
        Y = HideY;
        Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = 64, Color = Palette.Card, Lip = Lip, LipColor = Palette.CardLip },
            new Image("app/icon", 170).At(Anchor.Left, 44, 6),
            Line(new LocalizedRichText("Notification.Local"), 80, Font.Regular, 38, Palette.Violet),
            Line(new Label { Text = OutsideText.AsWritten(title) }, 14, Font.Bold, TextSize.Large, Palette.Ink),
            Line(new Label { Text = OutsideText.AsWritten(content) }, -60, Font.Regular, 46, Palette.SoftInk),
        ];
        Clicked += () =>
        {
            // Goes before the signal, so the wait's condition already holds when it is raised. The
            // flag also remembers a click made during the slide in, before the wait has begun.
            Interactable = false;
            _clicked.Raise();
        };
    }

    protected override void OnEnabled() => StartRoutine(async routine =>
    {
        await Slide(ShowY, isShown: true);
        await routine.RealSeconds(StayTime).Or(() => !Interactable, _clicked);
        await Slide(HideY, isShown: false);
        Destroy();
    });

    /// <summary>
    /// The text starts at 250 and is 920 wide, so it ends at 1170 of the card's 1220.
    /// </summary>
    private static Label Line(Label label, float y, Font font, float fontSize, Color color)
    {
        (label.Font, label.FontSize, label.Color, label.Align, label.Width) = (font, fontSize, color, Anchor.Left, 920);
        return label.At(Anchor.Left, TextLeft, y);
    }

    // Just above the window's top edge, lip and all.
    private float HideY => Height + Lip;

    private Tween Slide(float y, bool isShown) => this.SlideInSight(y, SlideTime, isShown).SetTarget(this).Unscaled();

    public sealed class Presenter : INotificationPresenter
    {
        /// <summary>
        /// False also while there is no current app. Show does not ask this itself, so its caller
        /// must.
        /// </summary>
        public bool CanShow => App.Current is { HasFocus: true, IsPaused: false } && !LoadingScreenController.Instance.Active;

        public void Show(string title, string content) => Stage.Current.Root.Add(new NotificationBanner(title, content));
    }
}
