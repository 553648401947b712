namespace Lexigrove.Engine.Storage;

/// <summary>What was done about a saved file that turned out to be damaged or missing.</summary>
/// <param name="IsRestored">The backup took its place; otherwise the store starts empty.</param>
/// <param name="KeptAs">Where the damaged file lies now; null if it was missing.</param>
public sealed record StoreRecovery(bool IsRestored, string? KeptAs);
