namespace Lexigrove.Tools.Levels;

/// <summary>What is asked of one board.</summary>
/// <param name="Height">Rows.</param>
/// <param name="Width">Columns.</param>
/// <param name="MinLength">The fewest letters in a word.</param>
/// <param name="MaxLength">The most letters in a word.</param>
/// <param name="Vocabulary">How far down the list of nouns, which starts with the most familiar, the words may come from.</param>
/// <param name="Winding">The share of a word's inner letters at which it should turn.</param>
/// <param name="Backwards">The chance that a word starts at the end which a reader would come to last.</param>
public sealed record Difficulty(
    int Height, int Width, int MinLength, int MaxLength, int Vocabulary, double Winding, double Backwards);
