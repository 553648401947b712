/*
 * Shows the cloud save and this computer's as two cards, of which one is chosen at any time, and
 * acts only when the button is pressed. Confirm restores the cloud data if it was chosen, then
 * announces the choice through two events and reloads what depends on the language. The second
 * event is what lets cloud saving start writing again.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>The choice between the cloud save and this computer's. Cloud saving waits for it, so it must be answered.</summary>
public sealed class RestoreDataDialogController : BaseDialogController
{
    private static readonly AppLocal<Action<bool>?> ConfirmLoad = new();

    private readonly SavedGame _saved;
    private readonly RestoreDataItemView _cloud, _device;

    public RestoreDataDialogController(SavedGame saved) : base("Dialog.RestoreData.Title")
    {
        (_saved, CloseButton.Active) = (saved, false);
        _cloud = new("icon/cloud-fill", "Dialog.RestoreData.Cloud", saved.Progress) { Name = "CloudSave" };
        _device = new("icon/desktop-fill", "Dialog.RestoreData.Device", SavedProgress.OfDevice) { Name = "DeviceSave" };
        _cloud.Clicked += () => SetChoose(isCloud: true);
        _device.Clicked += () => SetChoose(isCloud: false);
        Body.Children =
        [
            Labels.Prose(LocalizationKeys.DialogRestoreDataBodyKey),
            _cloud,
            _device,
            OtherLanguagesNote(saved),
            new PushButton("Dialog.RestoreData.Confirm") { Name = "KeepSave", OnClick = Confirm },
        ];
        // One card is chosen from the start, so Confirm always has an answer. The cloud is not
        // preselected merely because it is ahead in some language.
        SetChoose(saved.IsBetterChoice);
    }

    /// <summary>Carries whether the cloud save was chosen.</summary>
    public static event Action<bool> OnConfirmLoad { add => ConfirmLoad.Value += value; remove => ConfirmLoad.Value -= value; }

    public override void ShowDialog()
    {
        base.ShowDialog();
        SoundController.PlaySound(Sounds.OpenNeutralDialog);
    }

    // The cards show only the current language.
    private static LocalizedRichText OtherLanguagesNote(SavedGame saved)
    {
        // With "en" and "ru" ahead and "en" current, only "ru" is listed; with nothing left to
        // list, the note is hidden.
        var others = saved.LanguagesAhead.Where(language => language != LanguageSettings.Instance.Language).ToList();
        var note = Labels.Prose("Dialog.RestoreData.OtherLanguages");
        note.SetFormat(string.Join(", ", others.Select(language => $"{NameOf(language)} ({LevelIn(language)})")));
        note.Active = others.Count > 0;
        return note;

        static string NameOf(string language) => LocalizationHelper.GetLanguageName(language);

        // Scores count from 0, so a score of 41 is named as level 42.
        string LevelIn(string language) => LocalizationLocator.Controller
            .GetFormatted(LocalizationKeys.DialogRestoreDataLevelKey, saved.ProgressIn(language).Score + 1);
    }

    private void SetChoose(bool isCloud) => (_cloud.IsChosen, _device.IsChosen) = (isCloud, !isCloud);

    /// <summary>
    /// The order matters: the data must be restored before the events, because their listeners read
    /// it again. Keeping this computer's data raises them too, since cloud saving waits for either
    /// answer.
    /// </summary>
    private void Confirm()
    {
        var isCloud = _cloud.IsChosen;
        if (isCloud)
            _saved.Restore();
        ConfirmLoad.Value?.Invoke(isCloud);
        PlayerDataManager.InvokeChange(isCloud);
        // Setting the same language again makes everything that depends on it reload.
        LanguageSettings.Instance.Language = LanguageSettings.Instance.Language;
        CloseDialog();
    }
}
