namespace Lexigrove.Tools;

/// <summary>One command of the tool; <paramref name="Run"/> takes its arguments and returns the exit code.</summary>
public sealed record Command(string Name, string Usage, Func<string[], int> Run);
