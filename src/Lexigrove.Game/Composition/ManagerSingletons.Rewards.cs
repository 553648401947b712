using Lexigrove.Game.Scene.Rewards;
using Lexigrove.Game.Scene.TopBar;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public CurrencyHeaderPanel CurrencyHeaderPanel => field ??= new();

    public RewardsSettingController RewardsSettingController => field ??= new(Analytics);
}
