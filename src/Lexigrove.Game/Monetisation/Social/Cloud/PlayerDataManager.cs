namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>Announces a cloud save that is ahead of this computer in any language, and then the player's choice.</summary>
public static class PlayerDataManager
{
    private static readonly AppLocal<Action<SavedGame>?> PreChange = new();
    private static readonly AppLocal<Action<bool>?> ChangePlayer = new();

    public static event Action<SavedGame> OnPreChange { add => PreChange.Value += value; remove => PreChange.Value -= value; }

    /// <summary>The chosen data is in place, to be read again by whatever shows it. True when it is the cloud's.</summary>
    public static event Action<bool> OnChangePlayer { add => ChangePlayer.Value += value; remove => ChangePlayer.Value -= value; }

    /// <returns>Whether the save is offered to the player.</returns>
    public static bool Update(SavedGame saved)
    {
        if (!saved.LanguagesAhead.Any())
            return false;
        PreChange.Value?.Invoke(saved);
        return true;
    }

    public static void InvokeChange(bool isFromServer) => ChangePlayer.Value?.Invoke(isFromServer);
}
