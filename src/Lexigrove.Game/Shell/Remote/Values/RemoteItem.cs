namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>An item as a remote value describes it; the wallet makes its own item of it.</summary>
public sealed record RemoteItem(string? Type = null, int Amount = 1, bool Bonus = false);
