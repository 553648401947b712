using Lexigrove.Game.Scene.Profile;

namespace Lexigrove.Game.Modes.Battles.Rules;

/// <summary>One contestant of a battle. <paramref name="TotalScore"/> is the trophies brought to it.</summary>
public sealed record PveCharacterInfo(string Name, Avatar Avatar, int Pack, int TotalScore)
{
    /// <summary>The letters of the words found in this battle.</summary>
    public int CurrentScore { get; set; }
}
