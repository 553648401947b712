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

    /// <summary>Reads what <see cref="Description"/> wrote; anything else is logged with what is wrong, and gives null.</summary>
    public static PlayerInfo? Parse(string description)
    {
        try
        {
            if (description.Split(' ') is not [var id, var score, var isBot, var speed, ..])
                throw new FormatException("It has fewer than four pieces.");
            return new PlayerInfo(id, int.Parse(score, CultureInfo.InvariantCulture), bool.Parse(isBot),
                int.Parse(speed, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"Failed to parse PlayerInfo: {OutsideText.Quote(description)}. Exception: {OutsideText.Reason(exception)}");
            return null;
        }
    }

    public string Description() => string.Create(CultureInfo.InvariantCulture, $"{Id} {Score} {IsBot} {Speed}");
}
