using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>The shipped default text of every remote key.</summary>
public static class RemoteDefaults
{
    public const string FileName = "remote-defaults.json";

    private static readonly AppLocal<IReadOnlyDictionary<string, string>> Local =
        new(() => RemoteValuesFile.Read(App.ContentPath(FileName), mayBeLink: true));

    public static IReadOnlyDictionary<string, string> Texts => Local.Value;
}
