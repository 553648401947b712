/*
 * Makes the notification service around a banner presenter on first read, then returns that same
 * one.
 */
using Lexigrove.Game.Shell.Notifications;
using Lexigrove.Services.Notifications;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public INotification Notification => field ??= new LocalNotifications(new NotificationBanner.Presenter());
}
