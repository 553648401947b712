using Lexigrove.Engine.Net;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.LevelContent;

/// <summary>Installs a language's common levels anew whenever its remote address names another file.</summary>
internal static class LevelArchiveUpdates
{
    private static readonly string LastArchiveUrlKey = Stored.LastArchiveUrl.Name;
    private const float TimeoutSeconds = 120;

    public static void SubscribeToChange(LevelLoader loader)
    {
        foreach (var locale in Locales.LocaleNames)
        {
            ReloadLevels(loader, locale).Forget();
            Address(locale).OnUpdate += () => ReloadLevels(loader, locale).Forget();
        }
    }

    /// <summary>The archive that is installed. The shipped packs count as coming from the default address.</summary>
    public static LevelsLinkData GetStorageLink(string locale)
    {
        if (!Prefs.Provider.HasKey(LastArchiveUrlKey + locale))
            Prefs.Provider.SetString(LastArchiveUrlKey + locale, Address(locale).DefaultValue);
        return new LevelsLinkData(Prefs.Provider.GetString(LastArchiveUrlKey + locale), locale);
    }

    // The address is stored only after the packs, so whatever fails is tried again at the next start or update.
    private static async Task ReloadLevels(LevelLoader loader, string locale)
    {
        var remote = new LevelsLinkData(Address(locale).Value, locale);
        if (remote == GetStorageLink(locale) || remote.URL == "")
            return;
        var reply = await Http.Get(remote.URL, TimeoutSeconds, LevelArchive.LargestArchive);
        var isStillWanted = remote == new LevelsLinkData(Address(locale).Value, locale);
        if (!reply.IsSuccess)
            Log.Warning($"Could not download the levels for \"{locale}\": {reply.Error}");
        else if (isStillWanted && loader.ExtractLevels(reply.Body, locale, LevelType.Common))
            Prefs.Provider.SetString(LastArchiveUrlKey + locale, remote.URL);
    }

    private static StrParamValue Address(string locale) => locale switch
    {
        Locales.En => ParamValues.Current.LevelsEn,
        Locales.Ru => ParamValues.Current.LevelsRu,
        Locales.De => ParamValues.Current.LevelsDe,
        Locales.Fr => ParamValues.Current.LevelsFr,
        Locales.Es => ParamValues.Current.LevelsEs,
        Locales.Pt => ParamValues.Current.LevelsPt,
        _ => throw new ArgumentOutOfRangeException(nameof(locale), $"can't find url for {locale}"),
    };
}
