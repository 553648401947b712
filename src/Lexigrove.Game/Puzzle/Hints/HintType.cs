namespace Lexigrove.Game.Puzzle.Hints;

/// <summary>How a letter is revealed; <see cref="Zero"/> is in silence, as when a saved board comes back.</summary>
public enum HintType { Zero, Bulb, Rocket }
