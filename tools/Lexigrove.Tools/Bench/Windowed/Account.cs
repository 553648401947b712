using System.Text.Json;
using Lexigrove.Driver;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// An account of the game service that holds the saved game of another computer, further on than the player here: signing
/// in offers to restore it. Laid anew before each game, since a game that signs in may save over it.
/// </summary>
internal static class Account
{
    private const string SaveName = "LexigroveSavedState.save";

    private static byte[]? _save;

    public static string Folder => field ??= Directory.CreateTempSubdirectory("lexigrove-account-").FullName;

    /// <summary>Points a game's settings at the account.</summary>
    public static void Share(GameDriver game) =>
        game.WriteFile("settings.json", JsonSerializer.Serialize(new { gameService = new { folder = Folder } }));

    /// <summary>Puts the other computer's save in the account, making it the first time by a game that signs in.</summary>
    public static void Lay()
    {
        if (_save == null)
        {
            using (var other = GameDriver.AtMenu(44, g =>
            {
                Veteran.Prepare(g);
                Share(g);
            }))
                other.SignIn();
            _save = File.ReadAllBytes(Path.Combine(Folder, SaveName));
        }
        File.WriteAllBytes(Path.Combine(Folder, SaveName), _save);
    }
}
