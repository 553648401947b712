namespace Lexigrove.Services.Connectivity;

/// <summary>Whether the game may count on a network.</summary>
public interface IConnectivity
{
    bool IsReachable { get; }

    /// <summary>Raised when <see cref="IsReachable"/> has turned, on whatever thread learnt it.</summary>
    event Action? Changed;
}
