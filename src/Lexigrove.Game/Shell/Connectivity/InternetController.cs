
namespace Lexigrove.Game.Shell.Connectivity;

/// <summary>Watches the connection for the whole run.</summary>
public sealed class InternetController : Singleton<InternetController>
{
    private InternetController() { }

    public event Action<bool>? OnConnectionChange;

    /// <summary>Raised when <see cref="IsInternet"/> says no; the main scene answers with its message.</summary>
    public event Action? OnConnectionMissing;

    /// <summary>The state at this very moment.</summary>
    public static bool IsConnection => ShellServices.Current.Connectivity.IsReachable;

    /// <summary>The state that was last announced; false until the frame after <see cref="Initialize"/>.</summary>
    public bool HasConnection { get; private set; }

    public void Initialize()
    {
        // The service may learn of a change on another thread; it is announced between frames, which a post also wakes.
        var scheduler = App.Current.Scheduler;
        ShellServices.Current.Connectivity.Changed += () => scheduler.Post(Announce);
        scheduler.Post(Announce);
    }

    /// <summary>For actions that need the network: when there is none, the player is told so.</summary>
    public bool IsInternet()
    {
        if (IsConnection)
            return true;
        OnConnectionMissing?.Invoke();
        return false;
    }

    private void Announce()
    {
        if (IsConnection == HasConnection)
            return;
        HasConnection = IsConnection;
        Log.Guard(OnConnectionChange, HasConnection);
    }
}
