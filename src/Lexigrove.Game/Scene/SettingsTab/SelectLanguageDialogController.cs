/*
 * Builds a dialog with a row for each locale and passes the chosen code to the opener's callback,
 * changing no language itself. LanguageRow files each row's plate and check in _rows as the
 * constructor fills the column, and Mark works from _rows, so the rows must be built before the
 * first Mark.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Scene.SettingsTab;

/// <summary>The game's languages, each under its own name, with a check mark on the current one.</summary>
public sealed class SelectLanguageDialogController : BaseDialogController
{
    private readonly Dictionary<string, (Panel Plate, Image Check)> _rows = [];
    private readonly Action<string> _onSelect;

    public SelectLanguageDialogController(string currentLang, Action<string> onSelect)
        : base(LocalizationKeys.DialogSettingsLanguageKey)
    {
        _onSelect = onSelect;
        Body.Add(Labels.Prose("Dialog.Language.OwnProgress"));
        Body.Add(new Column { Spacing = 22, Children = [.. Locales.LocaleNames.Select(LanguageRow)] });
        Mark(currentLang);
        SoundController.PlaySound(Sounds.OpenDialog);
    }

    private BaseButtonBehaviour LanguageRow(string code)
    {
        var (plate, check) = _rows[code] = (
            new Panel { Anchor = Anchor.Fill, Radius = 48 },
            new Image("icon/check-circle-fill", 84) { Color = Constants.BtnFooter }.At(Anchor.Right, -36));
        var name = LocalizationHelper.GetLanguageName(code);
        return new BaseButtonBehaviour
        {
            Name = $"Language-{code}",
            Size = new(Labels.ContentWidth, 150),
            Face = { Children = [plate, new Label(name, TextSize.Large) { Color = Palette.Ink }.At(Anchor.Left, 52), check] },
            OnClick = () => OnLanguageSelect(code),
        };
    }

    /// <summary>
    /// The current language can be chosen too, so the callback must cope with a code that changes
    /// nothing, as SettingsMenuController does by returning early.
    /// </summary>
    private void OnLanguageSelect(string code)
    {
        _onSelect(code);
        Mark(code);
        CloseDialog();
    }

    /// <summary>
    /// Sets every row and not just the new one, which is what clears the old mark. A code without a
    /// row leaves none marked.
    /// </summary>
    private void Mark(string language)
    {
        foreach (var (code, (plate, check)) in _rows)
            (check.Active, plate.Color) = code == language ? (true, Palette.Mint.Lighten(0.6f)) : (false, Palette.Field);
    }
}

public static class SelectLanguageDialog
{
    public static void ShowSelectLanguageDialog(this DialogsManager dialogs, Action<string> onSelect) =>
        dialogs.ShowDialog(new SelectLanguageDialogController(LanguageSettings.Instance.Language, onSelect), "settings_language");
}
