/*
 * Holds reminders in one list mirrored by a JSON file, so one scheduled in this run can come due
 * in a later one. Each change to the list rewrites the whole file. The constructor loads the list,
 * then starts a loop that looks once a second and hands the presenter at most one due reminder.
 */
namespace Lexigrove.Services.Notifications;

/// <summary>Keeps pending notifications in a file, and shows each in the window once it is due and the game runs.</summary>
public sealed class LocalNotifications : INotification
{
    private readonly string _path = App.DataPath("services", "notifications.json");
    private readonly INotificationPresenter _presenter;
    private readonly List<Pending> _pending;

    public LocalNotifications(INotificationPresenter presenter)
    {
        _presenter = presenter;
        // Null entries are dropped, and a missing or unreadable file gives an empty list.
        _pending = ServiceFile.Read<List<Pending?>>(_path)?.OfType<Pending>().ToList() ?? [];
        // The one that started the game has been seen.
        Remove(pending => pending.Data == LastData && IsDue(pending));
        Watch().Forget();
    }

    public string LastData => App.Current.Options.LaunchNotification ?? "";

    public async Task GetPermission() => await Wait.NextFrame();

    public int ScheduleNotification(string title, string content, TimeSpan delay, string data)
    {
        // One above the highest pending id: 1 for an empty list, 4 after ids 1 and 3. Ids are
        // unique only among pending reminders.
        var id = _pending.Select(pending => pending.Id).DefaultIfEmpty().Max() + 1;
        _pending.Add(new Pending(id, title, content, Clock.UtcNow + delay, data));
        Save();
        return id;
    }

    public void RemoveScheduled(int id) => Remove(pending => pending.Id == id);

    private static bool IsDue(Pending pending) => pending.DueUtc <= Clock.UtcNow;

    private async Task Watch()
    {
        while (true)
        {
            await Wait.RealSeconds(1);
            if (_pending.Find(IsDue) is { } due && _presenter.CanShow)
            {
                // Removed and saved before it shows, so the next pass does not find it again.
                RemoveScheduled(due.Id);
                _presenter.Show(due.Title, due.Content);
            }
        }
    }

    private void Remove(Predicate<Pending> match)
    {
        if (_pending.RemoveAll(match) > 0)
            Save();
    }

    private void Save() => ServiceFile.Write(_path, _pending);

    internal sealed record Pending(int Id, string Title, string Content, DateTime DueUtc, string Data);
}
