namespace Lexigrove.Engine.Core;

/// <summary>A file of the game's own content is missing or damaged; the message says which, for the player.</summary>
public sealed class DamagedInstallException(string path)
    : Exception($"The game's file {path} is missing or damaged, so Lexigrove cannot start. Installing it again mends this.")
{
    public string FilePath => path;
}
