using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>The shipped default text of every remote key.</summary>
public static class RemoteDefaults
{
    private static readonly AppLocal<IReadOnlyDictionary<string, string>> Local =
        new(() => RemoteValuesFile.Read(App.ContentPath("remote-defaults.json"), mayBeLink: true));

    public static IReadOnlyDictionary<string, string> Texts => Local.Value;
}
