using System.Globalization;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>A rival on the packs arc, or, with an empty id, the player.</summary>
public sealed class PlayerInfo(string id = "", int score = 0, bool isBot = false, int speed = 100)
{
    public string Id => id;

    /// <summary>The furthest level, counted through all packs.</summary>
    public int Score { get; set; } = score;

    public bool IsBot => isBot;

    public int Speed => speed;

    /// <summary>Reads what <see cref="Description"/> wrote; anything else is logged and gives null.</summary>
    public static PlayerInfo? Parse(string description)
    {
        if (description.Split(' ') is [var id, var scoreText, var isBotText, var speedText, ..]
            && int.TryParse(scoreText, CultureInfo.InvariantCulture, out var score)
            && bool.TryParse(isBotText, out var isBot)
            && int.TryParse(speedText, CultureInfo.InvariantCulture, out var speed))
            return new PlayerInfo(id, score, isBot, speed);
        Log.Error($"Failed to parse PlayerInfo: {OutsideText.Quote(description)}.");
        return null;
    }

    public string Description() => string.Create(CultureInfo.InvariantCulture, $"{Id} {Score} {IsBot} {Speed}");
}
