/*
 * Puts the consent question to the player and turns the pressed button into a yes or no. The
 * constructor is private, so the nested Presenter is the way in: its Ask builds a form and returns
 * a task that completes once the form has slid away.
 */
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Dialogs.Consent;

/// <summary>The local consent service's form. Both answers look alike, so that neither is pressed on the player.</summary>
public sealed class ConsentForm : PrivacyDialog
{
    private ConsentForm(ConsentSettings settings) : base("Consent.Title", "emoji/shield") => Body.Children =
    [
        Labels.Prose("Consent.Body"),
        new ScalableTextView("Consent.Local") { Color = Palette.Field, Label = { Color = Palette.SoftInk } },
        Link("Privacy", LocalizationKeys.DialogTermsOfServiceLinkPrivacyPolicyKey, settings.PrivacyAddress),
        new Row
        {
            Spacing = 40,
            Children = [Choice("Decline", "Consent.Decline", answer: false), Choice("Allow", "Consent.Allow", answer: true)],
        },
    ];

    private PushButton Choice(string name, string key, bool answer) => new(key)
    {
        Name = name,
        Width = 530,
        Style = ButtonStyle.Accent,
        OnClick = () =>
        {
            // Set before closing, because ClosedDialog later hands Answer to the waiting task.
            Answer = answer;
            CloseDialog();
        },
    };

    public sealed class Presenter(ConsentSettings settings) : IConsentPresenter
    {
        /// <summary>
        /// Each call needs a new form, since a form's task can complete only once.
        /// </summary>
        public Task<bool> Ask() => new ConsentForm(settings).Ask();
    }
}
