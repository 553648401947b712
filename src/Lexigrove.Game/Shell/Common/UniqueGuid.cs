namespace Lexigrove.Game.Shell.Common;

/// <summary>Makes ids short enough to read out, such as K3ZP-Q7AA-09XT.</summary>
public static class UniqueGuid
{
    private const string Chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static string NewGuid() => $"{Group()}-{Group()}-{Group()}";

    private static string Group() => Dice.Generator.GetString(Chars, 4);
}
