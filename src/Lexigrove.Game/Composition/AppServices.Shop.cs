/*
 * Makes the store, the game service and the account requests on first read, each from its own
 * settings, and keeps them.
 */
using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Monetisation.Social.Screens;
using Lexigrove.Services.Accounts;
using Lexigrove.Services.Configuration;
using Lexigrove.Services.GameService;
using Lexigrove.Services.Store;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public IStore Store => field ??= new LocalStore(StoreSettings.Current, new PurchaseSheet.Presenter());

    public IGameService GameService => field ??= new LocalGameService(GameServiceSettings.Current, new GameServicePresenter());

    /// <summary>
    /// The server address comes from the "accounts" section, read once, while the game id is a
    /// constant.
    /// </summary>
    public ServerRequestManager Accounts =>
        field ??= new(Settings.Section<AccountsSettings>("accounts").ServerUri, Constants.GameId);

    private sealed record AccountsSettings(string ServerUri);
}
