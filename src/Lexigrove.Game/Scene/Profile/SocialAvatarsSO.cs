/*
 * Holds the fixed table of avatars and finds them by name or by label. Labels are not stored but
 * worked out from the name at each query, so the name decides in which group of the profile dialog
 * an avatar appears. The saved choice is a name too, and PlayerAvatar turns it back into an
 * avatar.
 */
namespace Lexigrove.Game.Scene.Profile;

/// <summary>All avatars. They are classed by words within their names, so a new name must hold none by accident.</summary>
public static class SocialAvatarsSO
{
    private static readonly Color Sand = Color.Hex(0xffe3a3), Leaf = Color.Hex(0xc4efc0), Water = Color.Hex(0xbfe4ff);
    private static readonly Color Rose = Color.Hex(0xffd3dc), Dusk = Color.Hex(0xdfd0ff), Royal = Color.Hex(0x4b3f9e);

    /// <summary>
    /// The words match anywhere in a name. "female" would also hold "mal" and count as Male, and
    /// "small" would add both Male and LocaleAll.
    /// </summary>
    private static readonly (Label Label, string Word)[] Words =
    [
        (Label.Default, "default"), (Label.Male, "mal"), (Label.Female, "fem"), (Label.Both, "bth"),
        (Label.LocaleEng, "eng"), (Label.LocaleAll, "all"),
    ];

    /// <summary>
    /// Renaming an entry cuts it off from saved games: a player who chose it gets the default
    /// avatar, and its ownership is looked up under the new name.
    /// </summary>
    private static readonly Avatar[] Avatars =
    [
        new(PvePrefs.MalDefault, "emoji/fox", Sand),
        new(PvePrefs.FemDefault, "emoji/cat-face", Dusk),
        new("avt_mal_all_1", "emoji/panda", Leaf),
        new("avt_mal_all_2", "emoji/bear", Water),
        new("avt_mal_all_3", "emoji/lion", Leaf),
        new("avt_mal_all_5", "emoji/wolf", Sand),
        new("avt_mal_all_6", "emoji/tiger-face", Water),
        new("avt_mal_all_7", "emoji/dog-face", Rose),
        new("avt_mal_all_8", "emoji/raccoon", Sand),
        new("avt_mal_all_10", "emoji/monkey-face", Dusk),
        new("avt_mal_all_11", "emoji/penguin", Water),
        new("avt_mal_eng_1", "emoji/boar", Leaf),
        new("avt_fem_all_1", "emoji/koala", Sand),
        new("avt_fem_all_2", "emoji/rabbit-face", Water),
        new("avt_fem_all_3", "emoji/hamster", Leaf),
        new("avt_fem_all_4", "emoji/owl", Dusk),
        new("avt_fem_all_5", "emoji/mouse-face", Rose),
        new("avt_fem_all_6", "emoji/pig-face", Water),
        new("avt_fem_all_7", "emoji/cow-face", Leaf),
        new("avt_fem_all_8", "emoji/hatching-chick", Dusk),
        new("avt_fem_all_10", "emoji/hedgehog", Rose),
        new("avt_fem_all_11", "emoji/butterfly", Sand),
        new("avt_bth_all_1", "emoji/unicorn", Royal),
        new("avt_bth_all_2", "emoji/dragon-face", Royal),
        new("avt_bth_all_3", "emoji/alien", Royal),
        new("avt_bth_all_4", "emoji/ghost", Royal),
        new("avt_bth_all_5", "emoji/t-rex", Royal),
        new("avt_bth_all_6", "emoji/peacock", Royal),
        new("avt_bth_all_7", "emoji/octopus", Royal),
        new("avt_bth_all_8", "emoji/jack-o-lantern", Royal),
    ];

    /// <summary>
    /// Each label is a bit of its own, so that one avatar can carry several and a query can ask for
    /// several at once.
    /// </summary>
    [Flags]
    public enum Label { None = 0, Default = 1, Male = 2, Female = 4, Both = 8, LocaleEng = 16, LocaleAll = 32 }

    /// <summary>
    /// Takes the first match in table order, and throws if no avatar carries both labels.
    /// GetByNameOrDefault falls back on it, so such an entry must remain.
    /// </summary>
    public static Avatar DefaultAvatar => GetByLabels(Label.Default | Label.Male)[0];

    /// <summary>The one that the player has chosen.</summary>
    public static Avatar PlayerAvatar => GetByNameOrDefault(Prefs.Pve.SpriteName);

    public static Avatar GetByNameOrDefault(string name) => Array.Find(Avatars, avatar => avatar.Name == name) ?? DefaultAvatar;

    /// <summary>The avatars that have every label of <paramref name="within"/> and none of <paramref name="without"/>.</summary>
    public static List<Avatar> GetByLabels(Label within, Label without = Label.None) =>
        [.. Avatars.Where(avatar => LabelsOf(avatar) is var labels && labels.HasFlag(within) && (labels & without) == 0)];

    /// <summary>
    /// "avt_mal_all_1" holds "mal" and "all", which gives 2 | 32 = 34. A name without any of the
    /// words gets None.
    /// </summary>
    public static Label LabelsOf(Avatar avatar) =>
        Words.Where(entry => avatar.Name.Contains(entry.Word)).Aggregate(Label.None, (all, entry) => all | entry.Label);
}
