using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>The shipped default text of every remote key.</summary>
public static class RemoteDefaults
{
    private static readonly AppLocal<IReadOnlyDictionary<string, string>> Local = new(Read);

    public static IReadOnlyDictionary<string, string> Texts => Local.Value;

    public static string FilePath => App.ContentPath("remote-defaults.json");

    /// <summary>Reads the shipped file afresh. Safe on any thread; it needs no app.</summary>
    public static IReadOnlyDictionary<string, string> Read() =>
        InstalledContent.Read(FilePath, path => RemoteValuesFile.Read(path, mayBeLink: true));
}
