using Lexigrove.Services.Configuration;

namespace Lexigrove.Services.GameService;

/// <param name="Folder">Holds the local account, which games may share. A relative one is in the data folder.</param>
/// <param name="UserName">The account's name, if it has one.</param>
/// <param name="RefusesSignIn">Every sign-in fails.</param>
public sealed record GameServiceSettings(string Folder, string UserName, bool RefusesSignIn)
{
    public static GameServiceSettings Current => Settings.Section("gameService", SettingsFormat.Default.GameServiceSettings);
}
