using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Shell.Developer;

/// <summary>Decides who may use the developer's tools.</summary>
public static class DebugManager
{
    /// <summary>Only the remote switch counts, because <c>dotnet run</c> gives players a Debug build.</summary>
    public static bool IsTestMode => ParamValues.Current.TestMode.Value;
}
