namespace Lexigrove.Game.Composition;

/// <summary>
/// Chooses the version of each outside service. Every area has its own file beside this one; a service is made on
/// first use and lives as long as the app.
/// </summary>
public sealed partial class AppServices
{
    private static readonly AppLocal<AppServices> Local = new(() => new AppServices());

    public static AppServices Current => Local.Value;
}
