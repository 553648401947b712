namespace Lexigrove.Game.Shell.Storage;

/// <summary>The way to all saved state. Used before <see cref="Setup"/>, it sets itself up on the engine's store.</summary>
public static class Prefs
{
    private static readonly AppLocal<Sections?> Local = new();
    private static readonly AppLocal<Action?> MainValuesChanged = new();

    /// <summary>Raised after a change that is worth a cloud save: of level, daily or battle progress, or of no-ads.</summary>
    public static event Action OnMainValuesChange
    {
        add => MainValuesChanged.Value += value;
        remove => MainValuesChanged.Value -= value;
    }

    /// <summary>For code that keeps keys of its own.</summary>
    public static IPrefsProvider Provider => Current.Provider;

    public static PlayerPrefs Player => Current.Player;

    public static DailyPrefs Daily => Current.Daily;

    public static PvePrefs Pve => Current.Pve;

    public static AlbumPrefs AlbumPrefs => Current.Album;

    private static Sections Current => Local.Value ??= Build(new RegistryPrefsProvider());

    public static void Setup(IPrefsProvider provider) => Local.Value = Build(provider);

    internal static void SyncPlayerSettings() => MainValuesChanged.Value?.Invoke();

    private static Sections Build(IPrefsProvider provider) =>
        new(provider, new PlayerPrefs(provider), new DailyPrefs(provider), new PvePrefs(provider), new AlbumPrefs(provider));

    private sealed record Sections(IPrefsProvider Provider, PlayerPrefs Player, DailyPrefs Daily, PvePrefs Pve, AlbumPrefs Album);
}
