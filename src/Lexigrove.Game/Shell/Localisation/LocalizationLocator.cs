namespace Lexigrove.Game.Shell.Localisation;

/// <summary>Holds the app's localisation controller, which is made on first use in the player's language.</summary>
public static class LocalizationLocator
{
    private static readonly AppLocal<LocalizationController> Local = new(() =>
        new(LocalizationProvider.Tables, LocalizationHelper.GetLanguage(LanguageSettings.Instance.Language)));

    public static LocalizationController Controller => Local.Value;
}
