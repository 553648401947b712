namespace Lexigrove.Tools.Soak.Trials;

/// <summary>One kind of hardship that the game must stand.</summary>
internal abstract class Trial(string name, int fullRounds, int shortRounds)
{
    public string Name => name;

    /// <summary>Its rounds cannot run side by side.</summary>
    public virtual bool RunsAlone => false;

    public int Rounds(bool isShort) => isShort ? shortRounds : fullRounds;

    /// <summary>Why it cannot be run here; null when it can.</summary>
    public virtual string? Obstacle(SoakOptions options) => null;

    /// <summary>Throws when the game does not hold, and then leaves it running for its picture to be taken.</summary>
    public abstract void Play(Round round);
}
