
namespace Lexigrove.Game.Shell.Remote;

/// <summary>What opponents are called: people's names in three spellings, and nicknames for every language.</summary>
public sealed record InfoBotConfig(InfoBotConfig.Table RuLat, InfoBotConfig.Table RuCyr, InfoBotConfig.Table En, string[] Common)
{
    // The shipped names fill a few kilobytes.
    private const int LargestFile = 1 << 20;

    public static InfoBotConfig Load() =>
        InstalledContent.Read(App.ContentPath("opponent-names.json"),
            path => RemoteJson.Read<InfoBotConfig>(RegularFile.ReadText(path, LargestFile, mayBeLink: true)));

    public sealed record Table(People Male, People Female);

    public sealed record People(string[] Names, string[] Surnames);
}
