using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Shell.Feedback;

/// <summary>What became of a mail.</summary>
public enum MailResult { Opened, NoMailProgram }

public static class MailResults
{
    /// <summary>Says why no mail has opened, if none has, and that the mail waits on the clipboard.</summary>
    public static void TellPlayer(this MailResult result)
    {
        if (result == MailResult.Opened)
            return;
        var address = EmailSender.Address;
        Toast.ShowMessage(
            LocalizationLocator.Controller.Get("Mail.NoProgram"),
            address == "" ? null : LocalizationLocator.Controller.GetFormatted("Mail.SendTo", address));
    }
}
