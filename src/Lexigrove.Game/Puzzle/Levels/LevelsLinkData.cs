namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>A link to an archive of common levels. Links to the same file name are equal, wherever it is hosted.</summary>
public readonly record struct LevelsLinkData(string URL, string Lang)
{
    public string FileName => URL[(URL.LastIndexOfAny(['/', '\\']) + 1)..];

    public bool Equals(LevelsLinkData other) => FileName == other.FileName;

    public override int GetHashCode() => FileName.GetHashCode();
}
