/*
 * Lays out the settings tab and exposes its rows, links and labels as properties, while
 * SettingsMenuController attaches the clicks and fills in the values. Most parts are made in their
 * property initialisers; Language and Sound hold another property's node as their control, so the
 * constructor makes them and then assembles the children.
 */
using Lexigrove.Game.Shell.Feedback;

namespace Lexigrove.Game.Scene.SettingsTab;

/// <summary>The layout of the settings tab.</summary>
public sealed class SettingsView : Node
{
    public SettingsView()
    {
        Anchor = Anchor.Fill;
        // An initialiser cannot refer to another instance property, but by the time the
        // constructor's body runs LanguageName and SoundToggle exist.
        Language = new("Language", "icon/translate-bold", Palette.Sky, LocalizationKeys.DialogSettingsLanguageKey,
            new Row { Spacing = 16, Children = [LanguageName, SettingsRow.Arrow()] });
        Sound = new("Sound", "icon/speaker-high-fill", Palette.Mint, LocalizationKeys.DialogSettingsSoundKey, SoundToggle);
        // Must follow the two assignments above, since Group reads Language and Sound here and
        // would otherwise get nulls.
        Children =
        [
            Labels.PageTitle(LocalizationKeys.DialogSettingsTitleKey),
            new Column { Spacing = 56, Children = [Group(Language, Sound), Group(Rating, Achievements), Group(Help, Consent)] }
                .At(Anchor.Top, 0, -440),
            new Column { Children = [Terms, Privacy] }.At(Anchor.Bottom, 0, 416),
            new Row { Children = [Version, PlayerId] }.At(Anchor.Bottom, 0, 326),
        ];
    }

    public SettingsRow Language { get; }

    /// <summary>
    /// Stays without text until the controller's Refresh writes the current language's name.
    /// </summary>
    public Label LanguageName { get; } = new() { FontSize = 46, Color = Palette.SoftInk };

    public SettingsRow Sound { get; }

    /// <summary>Only shows the state; the whole row is the switch.</summary>
    public Toggle SoundToggle { get; } = new() { TakesInput = false };

    public PlayerIdController PlayerId { get; } = new();

    public SettingsRow Rating { get; } =
        new("Leaderboard", "icon/ranking-fill", Palette.Gold, LocalizationKeys.DialogSettingScoreKey);

    public SettingsRow Achievements { get; } =
        new("Achievements", "icon/medal-fill", Color.Hex(0xffb454), LocalizationKeys.DialogSettingAchivmentsKey);

    public SettingsRow Help { get; } =
        new("Help", "icon/envelope-simple-fill", Color.Hex(0xff8fa3), LocalizationKeys.DialogSettingHelpKey);

    /// <summary>
    /// Refresh hides this row unless consent was obtained, which leaves Help alone in its group.
    /// </summary>
    public SettingsRow Consent { get; } =
        new("AdConsent", "icon/shield-check-fill", Palette.Lilac, LocalizationKeys.DialogSettingDataPolicyKey);

    public LinkButton Terms { get; } = Link("Terms", LocalizationKeys.DialogTermsOfServiceLinkTermsOfServiceKey);

    public LinkButton Privacy { get; } = Link("Privacy", LocalizationKeys.DialogTermsOfServiceLinkPrivacyPolicyKey);

    /// <summary>
    /// The controller formats the app's version into the caption, and Refresh lets it take input
    /// only in the test mode.
    /// </summary>
    public LinkButton Version { get; } = new("Dialog.Settings.Version")
    {
        Name = "Version",
        Size = new(400, 80),
        Caption = { FontSize = TextSize.Small, Font = Font.Regular },
    };

    private static Column Group(params Node[] rows) => new() { Spacing = 20, Children = rows };

    private static LinkButton Link(string name, string key) =>
        new(key) { Name = name, Size = new(1000, 88), Caption = { FontSize = TextSize.Body, Color = Color.White } };
}
