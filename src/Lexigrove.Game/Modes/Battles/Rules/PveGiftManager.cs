namespace Lexigrove.Game.Modes.Battles.Rules;

/// <summary>The gift that every battle's trophies fill.</summary>
public sealed class PveGiftManager
{
    public event Action? OnReceived;

    public bool IsEmpty => Prefs.Pve.GiftAccum == 0;

    /// <summary>A gift that needs no trophies is never full, or it would be handed out for ever.</summary>
    public bool IsFull => Prefs.Pve.GiftTrophiesNeed > 0 && Prefs.Pve.GiftAccum >= Prefs.Pve.GiftTrophiesNeed;

    public void OnConfigUpdate(int winsForGift)
    {
        if (IsEmpty)
            Prefs.Pve.GiftTrophiesNeed = int.CreateSaturating((long)winsForGift * Prefs.Pve.TrophiesForWins);
    }

    public void GameComplete(bool isPlayerWin)
    {
        var trophies = isPlayerWin ? Prefs.Pve.TrophiesForWins : Prefs.Pve.TrophiesForLose;
        Prefs.Pve.GiftAccum = (int)Math.Max(0, Math.Min((long)Prefs.Pve.GiftAccum + trophies, Prefs.Pve.GiftTrophiesNeed));
    }

    public void Received(int winsForGift)
    {
        Prefs.Pve.GiftAccum = 0;
        OnConfigUpdate(winsForGift);
        OnReceived?.Invoke();
    }
}
