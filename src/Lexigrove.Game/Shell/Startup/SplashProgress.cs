namespace Lexigrove.Game.Shell.Startup;

/// <summary>The pace of the splash's bar: faster with each step, and crawling at the end until the scene is ready.</summary>
public sealed class SplashProgress
{
    private const float StartSpeed = 0.05f, SpeedInc = 2, NearlyFull = 0.99f;

    private float _speed = StartSpeed;
    private float? _slowedAt;
    private bool _isSceneLoaded;

    public float Value { get; private set; } = 0.1f;

    /// <summary>The bar stands still while the player is being asked something.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            StoppedChanged.Raise();
        }
    }

    public Signal StoppedChanged { get; } = new();

    public bool IsFull => _isSceneLoaded && Value >= NearlyFull;

    /// <summary>How long the bar takes to fill at its present speed.</summary>
    public float SecondsLeft => (NearlyFull - Value) / _speed;

    public void StepDone() => _speed *= SpeedInc;

    public void SceneLoaded() => (_isSceneLoaded, _speed) = (true, 1);

    public void Advance(float seconds)
    {
        if (Value >= 0.9f && !_isSceneLoaded && (_slowedAt == null || Value - _slowedAt > 0.01f))
            (_speed, _slowedAt) = (_speed / 1.5f, Value);
        if (!IsStopped)
            Value = Math.Min(Value + _speed * seconds, NearlyFull);
    }
}
