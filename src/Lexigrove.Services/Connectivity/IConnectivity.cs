namespace Lexigrove.Services.Connectivity;

/// <summary>Whether the game may count on a network. Asked every frame.</summary>
public interface IConnectivity
{
    bool IsReachable { get; }
}
