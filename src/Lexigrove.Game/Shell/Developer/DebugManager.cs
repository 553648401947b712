using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Shell.Developer;

/// <summary>Decides who may use the developer's tools.</summary>
public static class DebugManager
{
    /// <summary>Only the remote switch counts: players run Debug builds too, since that is what <c>dotnet run</c> makes.</summary>
    public static bool IsTestMode => ParamValues.Current.TestMode.Value;
}
