/*
 * Builds the whole dialog in its constructor from the counts and words it is given: a gauge, an
 * explanation, a caption and a scrolling list. Nothing is refreshed afterwards, so a new count
 * needs a new dialog.
 */
using Lexigrove.Game.Dialogs.WordMeaning;

namespace Lexigrove.Game.Dialogs.BonusWords;

/// <summary>Shows how full the flask is, and lists the bonus words of the level.</summary>
public sealed class BonusWordsDialogController : BaseDialogController
{
    // Ends in the middle of a row, which shows that the list goes on.
    private const float MaxListHeight = 1040;

    public BonusWordsDialogController(int curr, int need, IReadOnlyList<string> words)
        : base(LocalizationKeys.BonusHintsInfoTitleKey)
    {
        var list = new Column { Spacing = 22, Children = [.. words.Select(RowOf)] };
        // A short list takes only its own height. Six rows of 140 with gaps of 22 need 950 and
        // fit; seven need 1112, so the view stops at 1040.
        var listHeight = Math.Min(list.Height, MaxListHeight);
        var caption = Labels.Heading(
            words.Count == 0 ? LocalizationKeys.DialogBonusWordsNoneKey : LocalizationKeys.DialogBonusWordsSubTitleKey);
        caption.FontSize = TextSize.Body;
        Body.Children =
        [
            Gauge(curr, need),
            Labels.Prose("Dialog.BonusHints.FindWordsInfo"),
            caption,
            new ScrollView(list) { Size = new(Labels.ContentWidth, listHeight), Active = words.Count > 0 },
        ];
        SoundController.PlaySound(Sounds.OpenNeutralDialog);
    }

    /// <summary>
    /// The caption gives the true figures, but the bar is held between 0.1 and 0.93 once anything
    /// is collected: 1 of 20 draws 0.1, and 20 of 20 draws 0.93.
    /// </summary>
    private static Node Gauge(int curr, int need) => new()
    {
        Size = new(1040, 170),
        Children =
        [
            new ProgressBar
            {
                Size = new(880, 88),
                Y = -16,
                Track = { Color = Palette.Field },
                Fill = { Color = Palette.Lilac },
                CaptionOnTrack = { Color = Palette.Ink },
                Caption = $"{curr}/{need}",
                // The figures cover its ends.
                Value = curr > 0 ? Math.Clamp((float)curr / need, 0.1f, 0.93f) : 0,
            },
            new Image("items/flask", 170).At(Anchor.Left),
            new Image("gift/box", 160).At(Anchor.Right),
        ],
    };

    /// <summary>
    /// DialogsManager throws until the dialog has been opened, so it is read on the click and not
    /// while the rows are built.
    /// </summary>
    private BonusWordView RowOf(string word) =>
        new(word) { OnClick = () => DialogsManager.ShowWordDescriptionDialog("flask_bonus_words", word, force: true) };
}
