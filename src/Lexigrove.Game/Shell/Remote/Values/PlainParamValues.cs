using System.Globalization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>A text, taken as it comes.</summary>
public sealed class StrParamValue(RemoteParameter remote) : BaseParamValue<string>(remote)
{
    protected override string Parse(string text) => text;
}

/// <summary>The word true or false, in any letter case.</summary>
public sealed class BoolParamValue(RemoteParameter remote) : BaseParamValue<bool>(remote)
{
    protected override bool Parse(string text) => bool.Parse(text);
}

/// <summary>A whole number.</summary>
public class IntParamValue(RemoteParameter remote) : BaseParamValue<int>(remote)
{
    protected override int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A number with "." as its decimal point; "," counts as a thousands separator.</summary>
public class FloatParamValue(RemoteParameter remote) : BaseParamValue<float>(remote)
{
    protected override float Parse(string text)
    {
        var value = float.Parse(text, CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? value : throw new FormatException($"'{text}' is not a finite number.");
    }
}

/// <summary>A number of seconds, from none to a week.</summary>
public sealed class SecondsParamValue(RemoteParameter remote) : FloatParamValue(remote)
{
    protected override bool IsSane(float value) => Sane.Seconds(value);
}
