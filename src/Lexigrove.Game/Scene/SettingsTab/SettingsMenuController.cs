/*
 * Connects the rows of a SettingsView to their actions and keeps what they show up to date. The
 * constructor subscribes to the clicks; Refresh copies the stored preferences, the consent status
 * and the test mode into the view, at construction, at each menu start and after a change of
 * language. Ratings, achievements and the test dialog are left to whoever handles the matching
 * events. The two static events let listeners subscribe without a reference to this object.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Feedback;
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Scene.SettingsTab;

/// <summary>What the rows of the settings tab do.</summary>
public sealed class SettingsMenuController : IMenuStartListener
{
    /// <summary>
    /// Holds the handlers of OnClick, as PrivacyShown does those of OnPrivacyShown. The value is
    /// null while nobody listens, hence the null-conditional calls.
    /// </summary>
    private static readonly AppLocal<Action<string, string>?> Clicked = new();
    private static readonly AppLocal<Action<bool, (FormError Error, string Place)?>?> PrivacyShown = new();
    private readonly IAnalyticsManager _analytics;

    public SettingsMenuController(DialogsManager dialogs, IAnalyticsManager analytics)
    {
        _analytics = analytics;
        View.Language.Clicked += () => dialogs.ShowSelectLanguageDialog(ChangeLanguage);
        View.Sound.Clicked += OnSoundToggleStateChanges;
        // RatingRequested is read at the click and not here, so handlers added after construction
        // are called too.
        View.Rating.Clicked += () => OpenGameService("click_rating", RatingRequested);
        View.Achievements.Clicked += () => OpenGameService("click_achievements", AchievementsRequested);
        View.Help.Clicked += MailHelp;
        View.Consent.Clicked += () => ShowPrivacy().Forget();
        View.Terms.Clicked += () => WebLinks.Open(ConsentSettings.Current.TermsAddress);
        View.Privacy.Clicked += () => WebLinks.Open(ConsentSettings.Current.PrivacyAddress);
        View.Version.Clicked += () => TestDialogRequested?.Invoke();
        View.Version.Caption.SetFormat(App.Version);
        Refresh();
    }

    /// <summary>Carries the action and its value, for analytics.</summary>
    public static event Action<string, string> OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    /// <summary>The privacy options form has closed, perhaps with an error.</summary>
    public static event Action<bool, (FormError Error, string Place)?> OnPrivacyShown
    {
        add => PrivacyShown.Value += value;
        remove => PrivacyShown.Value -= value;
    }

    public event Action? RatingRequested, AchievementsRequested;

    /// <summary>The version was clicked, which it can be only in the test mode.</summary>
    public event Action? TestDialogRequested;

    public SettingsView View { get; } = new();

    public Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        Refresh();
        return Task.FromResult(false);
    }

    public void Refresh()
    {
        View.LanguageName.Text = LocalizationHelper.GetLanguageName(LanguageSettings.Instance.Language).ToCapitals();
        View.SoundToggle.IsOn = !Prefs.Player.IsSoundMuted;
        // The row for the privacy options shows only once consent has been obtained.
        View.Consent.Active = AppServices.Current.Consent.Status == ConsentStatus.Obtained;
        View.Version.TakesInput = DebugManager.IsTestMode;
        View.PlayerId.Refresh();
    }

    private static void Report(string action, string value = "") => Clicked.Value?.Invoke(action, value);

    private static void MailHelp()
    {
        Report("click_support");
        SoundController.PlaySound(Sounds.ButtonCommon);
        EmailSender.SendHelpEmail().TellPlayer();
    }

    /// <summary>
    /// No error counts as success and clears the stored time of the last rejection. Listeners are
    /// told either way, with null in place of the error and its origin on success.
    /// </summary>
    private static async Task ShowPrivacy()
    {
        var error = await AppServices.Current.Consent.ShowPrivacyOptionsForm();
        if (error == null)
            Prefs.Player.LastRejectConsentTime = null;
        PrivacyShown.Value?.Invoke(false, error == null ? null : (error, "SettingsUMP"));
    }

    /// <summary>
    /// Choosing the current language again does nothing and reports nothing. Otherwise the code
    /// must be stored before Refresh, which reads it back to name the language in its row.
    /// </summary>
    private void ChangeLanguage(string code)
    {
        if (code == LanguageSettings.Instance.Language)
            return;
        LocalizationLocator.Controller.SetLanguage(LocalizationHelper.GetLanguage(code));
        LanguageSettings.Instance.Language = code;
        _analytics.TrackProfile(new LanguageAnalyticEvent(code));
        Refresh();
        Report("change_language", code);
    }

    private void OnSoundToggleStateChanges()
    {
        // The old muted flag is also the new switch state: a muted game gives isOn true, so the
        // flag becomes false and the toggle shows on.
        var isOn = Prefs.Player.IsSoundMuted;
        Report(isOn ? "sound_on" : "sound_off");
        (Prefs.Player.IsSoundMuted, View.SoundToggle.IsOn) = (!isOn, isOn);
        SoundController.PlaySound(Sounds.ButtonCommon);
    }

    /// <summary>
    /// Without internet it stops before the report, the sound and the event. With internet but no
    /// handler, the click is still reported and heard.
    /// </summary>
    private static void OpenGameService(string action, Action? open)
    {
        if (!InternetController.Instance.IsInternet())
            return;
        Report(action);
        SoundController.PlaySound(Sounds.ButtonCommon);
        open?.Invoke();
    }
}
