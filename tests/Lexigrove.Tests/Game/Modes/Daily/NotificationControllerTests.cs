/*
 * Checks when the daily reminder is shown, with the test class itself acting as the presenter that
 * records titles. The wall clock is moved by hand, and each restart is followed by a new
 * controller, so a pending reminder has to come back from storage.
 */
using Lexigrove.Game.Modes.Daily;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Services.Notifications;

namespace Lexigrove.Tests.Game.Modes.Daily;

public sealed class NotificationControllerTests : INotificationPresenter
{
    private readonly List<string> _shown = [];

    public bool CanShow { get; set; } = true;

    [Fact]
    public void OneReminderComesAtMidnightAlsoAfterARestart()
    {
        using var app = new HeadlessApp();
        var controller = NewController();
        // Finishing twice must still leave one reminder.
        controller.OnLevelFinish(LevelType.Daily);
        controller.OnLevelFinish(LevelType.Daily);
        app.Restart();
        NewController();

        // Three seconds before midnight; the two seconds that follow end just short of it.
        app.WallClock.Now = Clock.Today.AddDays(1).AddSeconds(-3);
        app.Advance(2);
        Assert.Empty(_shown);
        // Midnight passes while nothing may be shown, so the reminder has to wait and not be lost.
        CanShow = false;
        app.Advance(3);
        Assert.Empty(_shown);
        CanShow = true;
        app.Advance(3);
        app.Restart();
        NewController();
        app.Advance(3);

        Assert.Equal(["A new daily level!"], _shown);
    }

    [Theory]
    [InlineData(LevelType.Common, null)]
    [InlineData(LevelType.Daily, "daily")]
    public void NothingComesAfterOtherLevelsNorWhenTheReminderStartedTheGame(LevelType finished, string? launch)
    {
        using var app = new HeadlessApp();
        NewController().OnLevelFinish(finished);
        app.WallClock.Now += TimeSpan.FromDays(1);
        app.Restart(notification: launch);

        // True just for the launch through the daily reminder.
        Assert.Equal(launch != null, NewController().IsLastDaily);
        app.Advance(3);
        Assert.Empty(_shown);
    }

    /// <summary>
    /// One text is broken JSON, the other an entry without its remaining fields.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("""[{ "Id": 1 }]""")]
    public void ADamagedFileIsLoggedAndReplaced(string text)
    {
        using var app = new HeadlessApp();
        app.WriteFile("services/notifications.json", text);
        NewController().OnLevelFinish(LevelType.Daily);
        app.WallClock.Now += TimeSpan.FromDays(1);
        app.Advance(3);

        Assert.True(app.HasLogged("notifications.json"));
        Assert.Single(_shown);
    }

    void INotificationPresenter.Show(string title, string content) => _shown.Add(title);

    private NotificationController NewController() => new(new LocalNotifications(this));
}
