namespace Lexigrove.Services.Notifications;

/// <summary>Reminders that reach the player later.</summary>
public interface INotification
{
    /// <summary>The data of the notification that started the game, or the empty text.</summary>
    string LastData { get; }

    /// <summary>Ends when the player has answered, whatever the answer, or when there is nothing to ask.</summary>
    Task GetPermission();

    /// <returns>The id by which it can be removed.</returns>
    int ScheduleNotification(string title, string content, TimeSpan delay, string data);

    /// <summary>Harmless for a notification that has already been shown.</summary>
    void RemoveScheduled(int id);
}
