using System.Runtime.CompilerServices;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>The typed side of a remote key: reads its text, checks the result and tells features when it changes.</summary>
public abstract class BaseParamValue<T> : IParamValue where T : notnull
{
    private readonly RemoteParameter _remote;
    private StrongBox<T>? _value;

    protected BaseParamValue(RemoteParameter remote)
    {
        _remote = remote;
        remote.SetValueHandler(this);
    }

    public event Action? OnUpdate;

    /// <summary>The value in force; the default until start-up has loaded the stored one.</summary>
    public T Value => (_value ??= new(Parse(DefaultValue))).Value!;

    public string ValueString => _remote.ValueString;

    public string DefaultValue => _remote.DefaultValue;

    bool IParamValue.TryTake(string text, bool evenIfInvalid)
    {
        T value;
        try
        {
            value = Parse(text);
        }
        catch (Exception exception)
        {
            // The text comes from outside, and each reader has its own way to refuse it.
            Log.Error($"{_remote.Key}: {OutsideText.Reason(exception)}");
            return false;
        }
        // An amount, price or duration out of all reason is never taken, not even from the stored copy at start-up.
        if (!IsSane(value))
        {
            Log.Error($"{_remote.Key}: Invalid");
            return false;
        }
        if (!IsValid(value))
        {
            Log.Error($"{_remote.Key}: Invalid");
            if (!evenIfInvalid)
                return false;
        }
        _value = new(value);
        return true;
    }

    void IParamValue.RaiseUpdate() => Log.Guard(OnUpdate);

    /// <summary>Throws on a text that no feature could work with.</summary>
    protected abstract T Parse(string text);

    /// <summary>Whether a copy that the game froze from an earlier value would still pass the checks.</summary>
    public bool Accepts(T value) => IsSane(value) && IsValid(value);

    protected virtual bool IsValid(T value) => true;

    /// <summary>Whether every count, amount, price, duration and percentage lies in its range (<see cref="Sane"/>).</summary>
    protected virtual bool IsSane(T value) => true;
}
