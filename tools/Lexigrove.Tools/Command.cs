namespace Lexigrove.Tools;

/// <summary>One command of the tool; <paramref name="Run"/> takes the arguments after its name and returns the exit code.</summary>
public sealed record Command(string Name, string Usage, Func<string[], int> Run);
