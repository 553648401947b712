namespace Lexigrove.Engine.Files;

/// <summary>
/// Something other than a sound file of the game's stands where one belongs. It is an <see cref="IOException"/>, so that
/// whatever copes with a disk that fails copes with it too; what sets damaged files aside sets this aside as well.
/// </summary>
public sealed class UnsoundFileException(string message) : IOException(message);
