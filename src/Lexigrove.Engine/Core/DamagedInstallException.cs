namespace Lexigrove.Engine.Core;

/// <summary>
/// A file of the game's own content is missing or damaged; the message says which, for the player. Met after the start,
/// it ends the game with the same refusal as at the start, through <see cref="App.Refuse"/>.
/// </summary>
public sealed class DamagedInstallException(string path, Exception? cause = null)
    : Exception($"The game's file {path} is missing or damaged, so Lexigrove cannot start. Installing it again mends this.", cause)
{
    public string FilePath => path;

    /// <summary>The damage that caused an exception, if any did, as a task or a type's initialiser may wrap it.</summary>
    public static DamagedInstallException? In(Exception? exception)
    {
        for (; exception != null; exception = exception.InnerException)
        {
            if (exception is DamagedInstallException damage)
                return damage;
        }
        return null;
    }
}
