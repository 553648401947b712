using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Shell.Feedback;

/// <summary>What became of a mail.</summary>
public enum MailResult { Opened, NoAddress, NoMailProgram }

public static class MailResults
{
    /// <summary>Says why no mail has opened, if none has.</summary>
    public static void TellPlayer(this MailResult result)
    {
        if (result == MailResult.Opened)
            return;
        var key = result == MailResult.NoAddress ? "Mail.NotSetUp" : "Mail.NoProgram";
        Toast.ShowMessage(LocalizationLocator.Controller.Get(key));
    }
}
