namespace Lexigrove.Game.Shell.Tables;

/// <summary>The strength of the computer opponent; saved as its number.</summary>
public enum BotDifficulty { Weak, Equal, Strong }
