namespace Lexigrove.Game.Shell.Loading;

/// <summary>The looks of the loading overlay; <see cref="Usual"/> is the one between two screens.</summary>
public enum LoadingType { Splash, Usual, Purchase }
