using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Services.GameService;

namespace Lexigrove.Game.Monetisation.Social;

/// <summary>The game's way to the game service. Nobody is signed in who has not asked for one of its screens once.</summary>
public sealed class SocialManager(IGameService service, IAnalyticsManager analytics, MessageView messages) : ISceneAwakeListener
{
    private static readonly string AutoLoginKey = Stored.IsAutoLogin.Name;

    private readonly CloudSave _cloudSave = new(service);

    /// <summary>What the name field lets a player type, and so the most that a name is shown with.</summary>
    public const int MostNameLength = 14;

    /// <summary>
    /// The player's name, no longer than one can type, whatever the store or a saved game holds. One who has none is
    /// given the account's, or else one made from the player id.
    /// </summary>
    public static string Name
    {
        get
        {
            if (Prefs.Player.SocialName == "")
                Prefs.Player.SocialName = AppServices.Current.GameService.UserName is { Length: > 0 } name ? Bounded(name) : DefaultName;
            return Bounded(Prefs.Player.SocialName);
        }
        set => Prefs.Player.SocialName = value;
    }

    /// <summary>For analytics.</summary>
    public static string CurrentAvatarType => SocialAvatarsSO.LabelsOf(SocialAvatarsSO.PlayerAvatar) switch
    {
        var labels when labels.HasFlag(SocialAvatarsSO.Label.Male) => "male",
        var labels when labels.HasFlag(SocialAvatarsSO.Label.Female) => "female",
        _ => "default",
    };

    private static bool IsAutoLogin
    {
        get => Prefs.Provider.GetBool(AutoLoginKey);
        set => Prefs.Provider.SetBool(AutoLoginKey, value);
    }

    // Cut where no character is split.
    private static string Bounded(string name) => name.Length <= MostNameLength
        ? name
        : name[..(char.IsHighSurrogate(name[MostNameLength - 1]) ? MostNameLength - 1 : MostNameLength)];

    private static string DefaultName =>
        (Prefs.Player.Lang == "ru" ? "Игрок_" : "Player_") + string.Concat(Prefs.Player.PlayerId.Skip(10).Take(4));

    public Task SceneAwake()
    {
        if (IsAutoLogin)
            Auth().Forget();
        CurrencyManager.Hints.OnChange += OnHintsChange;
        foreach (var currency in (Currency[])[CurrencyManager.Hints, CurrencyManager.Coins, CurrencyManager.Rockets])
            currency.OnChange += _cloudSave.SaveGame;
        Prefs.OnMainValuesChange += _cloudSave.SaveGame;
        PlayerDataManager.OnChangePlayer += _ => _cloudSave.OnChoiceMade();
        // The service knows no friends, so every run begins with new rivals on the packs arc.
        Prefs.Player.FriendsInfoList = [];
        return Task.CompletedTask;
    }

    public void ShowRating() => Show(() => service.ShowLeaderboard(GPGSIds.LeaderboardLexigrove)).Forget();

    public void ShowAchievements() => Show(service.ShowAchievements).Forget();

    public void ReportScore(int score, string board)
    {
        if (service.IsAuthenticated)
            service.ReportScore(score, board);
    }

    /// <summary>Reports the packs before the one being played as finished.</summary>
    public void UpdateSocialReportLevels()
    {
        foreach (var id in GPGSIds.Achievements.Take(Prefs.Player.LastActivePackId))
            Unlock(id);
    }

    private void OnHintsChange()
    {
        if (CurrencyManager.Hints.Count >= GPGSIds.HintsAchievementsCount)
            Unlock(GPGSIds.AchievementHints);
    }

    private void Unlock(string achievementId)
    {
        if (service.IsAuthenticated)
            service.UnlockAchievement(achievementId);
    }

    // The first click only signs in, which leaves the menu free for the offer to restore a saved game.
    private async Task Show(Action screen)
    {
        SoundController.PlaySound(Sounds.ButtonsMain);
        if (service.IsAuthenticated)
        {
            screen();
            return;
        }
        IsAutoLogin = true;
        if (await Auth())
            messages.Push(LocalizationLocator.Controller.Get("GameService.SignedIn"), MessageType.Bonuses);
    }

    private async Task<bool> Auth()
    {
        if (!await service.Authenticate())
            return false;
        _cloudSave.Read().Forget();
        UpdateSocialReportLevels();
        analytics.TrackEvent(new GameServiceAuthAnalyticEvent());
        return true;
    }
}
