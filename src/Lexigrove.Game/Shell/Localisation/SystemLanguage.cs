namespace Lexigrove.Game.Shell.Localisation;

/// <summary>The languages that have a table of texts.</summary>
public enum SystemLanguage { Unknown, English, Russian, German, French, Spanish, Portuguese }
