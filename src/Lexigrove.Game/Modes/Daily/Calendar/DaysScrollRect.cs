namespace Lexigrove.Game.Modes.Daily.Calendar;

/// <summary>Scrolls between the first day and today, and always rests on a day. Its owner places the cells.</summary>
public sealed class DaysScrollRect() : ScrollView(new Node(), horizontal: true)
{
    public const float Pitch = 178;

    // A fling carries the strip as far as its speed would in this time.
    private const float GlideTime = 0.5f, FlingTime = 0.3f;

    private Tween? _glide;
    private float _wheelGoal;

    /// <summary>The strip has moved, set off or stopped.</summary>
    public event Action? Changed;

    public bool Moving => IsDragging || _glide is { IsActive: true };

    /// <summary>The middle of the view, in days since the first.</summary>
    public float Place => Offset / Pitch;

    public static int LastPlace => Math.Max(0, PlaceOf(Clock.Today));

    public override float Offset
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, LastPlace * Pitch);
            if (value == field)
                return;
            field = value;
            Changed?.Invoke();
        }
    }

    public static int PlaceOf(DateTime day) => (day - DailyConfig.BeginDate).Days;

    public void MoveToDay(DateTime day) => GlideTo(PlaceOf(day));

    public void SetDay(DateTime day)
    {
        _glide?.Kill();
        Offset = PlaceOf(day) * Pitch;
        Changed?.Invoke();
    }

    public override void OnBeginDrag()
    {
        _glide?.Kill();
        base.OnBeginDrag();
        Changed?.Invoke();
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        GlideTo(Place + Velocity * FlingTime / Pitch);
    }

    // Quick notches, and the fractions that a touchpad sends, add up.
    public override void OnWheel(float notches)
    {
        if (!IsDragging)
            GlideTo((Moving ? _wheelGoal : Place) - notches);
    }

    private void GlideTo(float place)
    {
        _glide?.Kill();
        StopMovement();
        _wheelGoal = Math.Clamp(place, 0, LastPlace);
        var end = MathF.Round(_wheelGoal) * Pitch;
        _glide = this.Animate(() => Offset, value => Offset = value, end, GlideTime).SetEase(Ease.OutCubic)
            .OnComplete(() => Changed?.Invoke());
        Changed?.Invoke();
    }
}
