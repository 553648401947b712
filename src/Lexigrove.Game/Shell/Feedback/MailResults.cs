using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Shell.Feedback;

public static class MailResults
{
    /// <summary>Says why no mail has opened, if none has.</summary>
    public static void TellPlayer(this MailResult result)
    {
        if (result != MailResult.Opened)
            Toast.ShowMessage(LocalizationLocator.Controller.Get(result == MailResult.NoAddress ? "Mail.NotSetUp" : "Mail.NoProgram"));
    }
}
