namespace Lexigrove.Services.Notifications;

/// <summary>Shows the local notifications in the game's window.</summary>
public interface INotificationPresenter
{
    /// <summary>False while the player would miss it; a notification that is due then waits.</summary>
    bool CanShow { get; }

    void Show(string title, string content);
}
