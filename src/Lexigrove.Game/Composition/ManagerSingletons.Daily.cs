using Lexigrove.Game.Modes.Daily;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public DailyManager DailyManager => field ??= new(DialogsManager, Analytics);
}
