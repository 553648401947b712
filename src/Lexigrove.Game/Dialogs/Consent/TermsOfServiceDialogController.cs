/*
 * Shows the terms with links to both documents, a toggle for acceptance and a button to go on. The
 * toggle drives both the answer and the button, and the inherited Ask gives the answer to the
 * caller after the dialog has slid away.
 */
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Dialogs.Consent;

/// <summary>The terms of service, which a new player accepts in order to go on.</summary>
public sealed class TermsOfServiceDialogController : PrivacyDialog
{
    public TermsOfServiceDialogController(ConsentSettings settings)
        : base(LocalizationKeys.DialogTermsOfServiceTitleKey, "emoji/scroll")
    {
        // Answer starts out false in the base class. It must match the toggle, which starts on, or
        // pressing Continue without touching the toggle would give false.
        Answer = true;
        var toggle = new Toggle { Name = "AcceptTerms", IsOn = Answer }.At(Anchor.Right, -40);
        var proceed = new PushButton("Dialog.TermsOfService.Continue") { Name = "Continue", OnClick = CloseDialog };
        // Switching off also disables Continue, the one button here that closes the dialog, so it
        // cannot be left without acceptance.
        toggle.Changed += isOn => Answer = proceed.Interactable = isOn;
        var acceptance = new LocalizedRichText(LocalizationKeys.DialogTermsOfServiceConfirmKey)
        {
            Anchor = Anchor.Left,
            X = 56,
            FontSize = TextSize.Large,
            Color = Palette.Ink,
        };
        Body.Children =
        [
            Labels.Prose(LocalizationKeys.DialogTermsOfServiceBodyKey, width: 880),
            new Column
            {
                Children =
                [
                    Link("Terms", LocalizationKeys.DialogTermsOfServiceLinkTermsOfServiceKey, settings.TermsAddress),
                    Link("Privacy", LocalizationKeys.DialogTermsOfServiceLinkPrivacyPolicyKey, settings.PrivacyAddress),
                ],
            },
            new Panel { Size = new(880, 170), Radius = 56, Color = Palette.Field, Children = [acceptance, toggle] },
            proceed,
        ];
    }

    public override bool IsUnique => true;
}
