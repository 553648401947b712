/*
 * Collects a mark from a row of stars and acts on it when the player submits. A star press stores
 * the mark, recolours the row, changes the message and enables the submit button; submitting then
 * reports, calls back and opens the store or a mail. The stored mark is what ties these steps
 * together.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Shell.Feedback;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Dialogs.Rating;

/// <summary>Asks for one to five stars. Praise leads to the store's page, and anything less to a feedback mail.</summary>
public sealed class RateAppDialogController : BaseDialogController
{
    private static readonly Color Lit = new(1, 0.847f, 0), Unlit = new(0.561f, 0.561f, 0.737f);
    private readonly Image[] _stars = [.. Enumerable.Range(0, 5).Select(_ => new Image("icon/star-fill", 176) { Color = Unlit })];
    private readonly LocalizedRichText _message = Labels.Prose("Dialog.RateApp.Body");
    private readonly PushButton _submitButton = new("Dialog.RateApp.Rate") { Name = "SendRating", Interactable = false, GreyTime = 0.5f };
    /// <summary>
    /// Stays 0 until a star is pressed, and is 1 to 5 from then on.
    /// </summary>
    private int _mark;

    public RateAppDialogController(Action onRate, Action onSkip) : base("Dialog.RateApp.Title")
    {
        // This also makes IsCancelable false, so the back key does not close the dialog. The
        // player leaves by rating or by the Later link, which runs onSkip first and then closes.
        CloseButton.Active = false;
        (Title.Width, _message.Height) = (Labels.ContentWidth, 130);
        _submitButton.Clicked += () => OnRateClick(onRate);
        Body.Children =
        [
            _message,
            new Row { Padding = new Insets(0, 30, 0, 0), Children = [.. _stars.Select(StarButton)] },
            _submitButton,
            new LinkButton("Dialog.RateApp.Later")
            {
                Name = "RateLater",
                Caption = { Color = Palette.SoftInk },
                OnClick = onSkip + CloseDialog,
            },
        ];
        SoundController.PlaySound(Sounds.OpenPositiveDialog);
    }

    /// <summary>
    /// The message and the submit step share this test, so they agree on the same mark. With a
    /// threshold of 4, marks 4 and 5 are praise.
    /// </summary>
    private bool IsPraise => _mark >= ParamValues.Current.PositiveFeedbackStars.Value;

    /// <summary>
    /// The index counts from 0 and the mark from 1: the third star has index 2, is named Star3 and
    /// gives mark 3.
    /// </summary>
    private BaseButtonBehaviour StarButton(Image star, int index) => new()
    {
        Name = $"Star{index + 1}",
        Size = new(204),
        Face = { Children = [star] },
        OnClick = () => OnStarClick(index + 1),
    };

    private void OnStarClick(int mark)
    {
        _mark = mark;
        // Every star is recoloured, so a lower second choice dims the rest: going from 5 to 3
        // leaves indexes 0 to 2 lit.
        foreach (var (index, star) in _stars.Index())
            star.Color = index < mark ? Lit : Unlit;
        _message.SetKey(IsPraise ? "Dialog.RateApp.Thanks" : "Dialog.RateApp.Tell");
        _submitButton.Interactable = true;
    }

    /// <summary>
    /// Runs only after a star was chosen, since the button is disabled until then.
    /// </summary>
    private void OnRateClick(Action onRate)
    {
        DialogsManager.Managers.Analytics.TrackProfile(new RatedGameAnalyticEvent(true));
        onRate();
        if (IsPraise)
            WebLinks.Open(Constants.StoreLink);
        else
            EmailSender.SendFeedbackEmail(_mark).TellPlayer();
        CloseDialog();
    }
}

public static class RateAppDialog
{
    /// <summary>
    /// Returns nothing, so callers learn the outcome through the two callbacks.
    /// </summary>
    public static void ShowRateAppDialog(this DialogsManager dialogs, Action onRate, Action onSkip) =>
        dialogs.ShowDialog(new RateAppDialogController(onRate, onSkip), "rate_app");
}
