namespace Lexigrove.Game.Dialogs.WordMeaning;

/// <summary>Shows the address of a word's page in an online dictionary, and opens it in the browser.</summary>
public sealed class WordDescriptionDialogController : BaseDialogController
{
    public WordDescriptionDialogController(string word)
    {
        var address = OnlineDictionary.AddressOf(word, LocalizationLocator.Controller.GetActual());
        (Title.Active, Title.Text) = (true, OutsideText.AsWritten(word.ToCapitals()));
        Body.Children =
        [
            new Image("emoji/open-book", 260),
            Labels.Prose(address == "" ? "Link.NotSetUp" : "Dialog.WordDescription.Body"),
            new Panel
            {
                Active = address != "",
                Size = new(Labels.ContentWidth, 150),
                Radius = 48,
                Color = Palette.Field,
                Children = [new Label(OutsideText.AsWritten(Readable(address)), TextSize.Small) { Color = Palette.Ink, Margins = new Insets(36, 16) }],
            },
            new PushButton("Dialog.WordDescription.Open")
            {
                Name = "OpenDictionary",
                Active = address != "",
                Width = 860,
                Caption = { Decorate = text => $"{text} <sprite=icon/arrow-square-out-bold>" },
                ClickSound = Sounds.ButtonCommon,
                OnClick = () => WebLinks.Open(address),
            },
        ];
        SoundController.PlaySound(Sounds.OpenNeutralDialog);
    }

    protected override void ShowedDialog() => Prefs.Player.IsShowTutorialWordMeaning = true;

    // A long address gets a second line for its last segment, since it has no blanks to wrap at.
    private static string Readable(string address)
    {
        var text = Uri.UnescapeDataString(address).Replace("https://", "");
        return text.Length > 42 ? text.Insert(text.LastIndexOf('/') + 1, "\n") : text;
    }
}
