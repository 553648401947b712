namespace Lexigrove.Game.Shell.Storage;

/// <summary>The way to all saved state. Used before <see cref="Setup"/>, it sets itself up on the engine's store.</summary>
public static class Prefs
{
    private static readonly AppLocal<IPrefsProvider> Local = new(() => new RegistryPrefsProvider());

    /// <summary>For code that keeps keys of its own.</summary>
    public static IPrefsProvider Provider => Local.Value;

    public static void Setup(IPrefsProvider provider) => Local.Value = provider;
}
