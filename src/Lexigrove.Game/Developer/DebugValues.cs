namespace Lexigrove.Game.Developer;

/// <summary>Values that only a developer changes, mostly on the developer panel, and only until the game ends.</summary>
public static class DebugValues
{
    private static readonly AppLocal<State> Local = new(() => new State());

    /// <summary>For a throwaway run, which saves no values and opens on the menu. Set in code, before the game starts.</summary>
    public static bool IsTest { get => Local.Value.IsTest; set => Local.Value.IsTest = value; }

    /// <summary>Rounds a level's rocket count instead of truncating it.</summary>
    public static bool IsRoundRockets { get => Local.Value.IsRoundRockets; set => Local.Value.IsRoundRockets = value; }

    /// <summary>From 1 up, replaces the remote percentage of words that rockets hit.</summary>
    public static int OpenRocketChance { get => Local.Value.OpenRocketChance; set => Local.Value.OpenRocketChance = value; }

    /// <summary>Forces the next opponent's difficulty; the battle clears it.</summary>
    public static BotDifficulty? NextBotDiff { get => Local.Value.NextBotDiff; set => Local.Value.NextBotDiff = value; }

    /// <summary>Names the opponent's difficulty in a toast.</summary>
    public static bool BotToast { get => Local.Value.BotToast; set => Local.Value.BotToast = value; }

    /// <summary>Replaces each ad impression's revenue in the stored total.</summary>
    public static decimal? Revenue { get => Local.Value.Revenue; set => Local.Value.Revenue = value; }

    // The outline of the last word.
    public static float HighlightDelay { get => Local.Value.HighlightDelay; set => Local.Value.HighlightDelay = value; }
    public static float HighlightReplay { get => Local.Value.HighlightReplay; set => Local.Value.HighlightReplay = value; }
    public static float HighlightIn { get => Local.Value.HighlightIn; set => Local.Value.HighlightIn = value; }
    public static float HighlightOut { get => Local.Value.HighlightOut; set => Local.Value.HighlightOut = value; }
    public static float HighlightFade { get => Local.Value.HighlightFade; set => Local.Value.HighlightFade = value; }
    public static float LineWidthStart { get => Local.Value.LineWidthStart; set => Local.Value.LineWidthStart = value; }
    public static float LineWidthEnd { get => Local.Value.LineWidthEnd; set => Local.Value.LineWidthEnd = value; }
    public static Color LineColor { get => Local.Value.LineColor; set => Local.Value.LineColor = value; }

    private sealed class State
    {
        public bool IsTest, IsRoundRockets, BotToast;
        public int OpenRocketChance = -1;
        public BotDifficulty? NextBotDiff;
        public decimal? Revenue;
        public float HighlightDelay = 3, HighlightReplay = 5, HighlightIn = 0.5f, HighlightOut = 0.5f, HighlightFade = 1;
        public float LineWidthStart = 0.066f, LineWidthEnd = 0.132f;
        public Color LineColor = Color.White;
    }
}
