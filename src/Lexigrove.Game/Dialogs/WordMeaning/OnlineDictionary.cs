using Lexigrove.Game.Composition;
using Lexigrove.Services.Configuration;

namespace Lexigrove.Game.Dialogs.WordMeaning;

/// <summary>Where the meaning of a word is looked up, in each language.</summary>
public static class OnlineDictionary
{
    /// <summary>Empty when the settings name no host for the language.</summary>
    public static string AddressOf(string word, SystemLanguage language)
    {
        var hosts = Settings.Section("dictionaryHosts", GameSettingsFormat.Default.Hosts);
        // Words may come from a download, so none may add a segment, a query or a fragment.
        var segment = Uri.EscapeDataString(word);
        var (host, path) = language switch
        {
            SystemLanguage.French => (hosts.Fr, $"/wiki/{segment}"),
            SystemLanguage.German => (hosts.De, $"/suchen/dudenonline/{segment}"),
            SystemLanguage.Portuguese => (hosts.Pt, $"/wiki/{segment}"),
            SystemLanguage.Russian => (hosts.Ru, $"/wiki/{segment}#{Uri.EscapeDataString("Значение")}"),
            SystemLanguage.Spanish => (hosts.Es, $"/wiki/{segment}"),
            _ => (hosts.En, $"/words/{segment}"),
        };
        return host == "" ? "" : $"https://{host}{path}";
    }

    internal sealed record Hosts(string En, string Ru, string De, string Fr, string Es, string Pt);
}
