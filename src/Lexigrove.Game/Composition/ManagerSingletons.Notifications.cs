/*
 * Makes the notification controller on first read, over the app's notification service.
 */
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public NotificationController NotificationController => field ??= new(AppServices.Current.Notification);
}
