namespace Lexigrove.Services.Connectivity;

/// <summary>Online unless told otherwise: battles and ads ask for a connection, and both of them are local.</summary>
public sealed class LocalConnectivity(ConnectivitySettings settings) : IConnectivity
{
    public bool IsReachable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = !settings.Offline;

    public event Action? Changed;
}

public sealed record ConnectivitySettings(bool Offline);
