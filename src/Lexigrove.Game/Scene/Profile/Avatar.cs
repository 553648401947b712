namespace Lexigrove.Game.Scene.Profile;

/// <summary>A figure on a coloured disc. Its name is what saves store, and holds its labels.</summary>
public sealed record Avatar(string Name, string Sprite, Color Background);
