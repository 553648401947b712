namespace Lexigrove.Game.Theme;

/// <summary>
/// The place within a motion that goes on for ever, cut into steps, such as turning rays or a gem's breath. It moves on
/// with time and has something new to show only when it enters another step: steps that the eye still takes for smooth
/// motion let the window draw a few times a second rather than at its frame rate, and each step's picture may be kept.
/// </summary>
internal struct AmbientCycle
{
    private float _place;

    /// <summary>The length of a cycle, in what it moves on by: degrees of a turn, seconds of a breath.</summary>
    public float Length { get; set; }

    /// <summary>Into how many the cycle is cut.</summary>
    public int Steps { get; set; }

    public int Step { get; private set; }

    /// <summary>The place of the step, as a share of the cycle.</summary>
    public readonly float StepPlace => Steps > 0 ? Step / (float)Steps : 0;

    /// <summary>Moves on by <paramref name="amount"/>, either way; whether it entered another step.</summary>
    public bool MoveOn(float amount)
    {
        if (Length <= 0)
            return false;
        _place = ((_place + amount) % Length + Length) % Length;
        // The nearest step, so that motion that comes to rest, within a frame's error, rests where it should. Multiplied
        // first: a place at a step then makes a whole number.
        var step = Steps > 0 ? (int)MathF.Floor(_place * Steps / Length + 0.5f) % Steps : 0;
        if (step == Step)
            return false;
        Step = step;
        return true;
    }
}
