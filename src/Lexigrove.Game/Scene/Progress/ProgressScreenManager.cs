using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>The progress screen's remote settings, as they stood when it came up: a fetch never changes it midway.</summary>
public sealed class ProgressScreenManager
{
    public bool StayOnScreen { get; private set; }

    /// <summary>Seconds until the next level starts by itself; 0 or less is never.</summary>
    public int ChangeDelay { get; private set; }

    public void UpdateConfig()
    {
        var settings = ParamValues.Current.FinalScreenSettings.Value;
        StayOnScreen = settings.Variant == FinalScreenSettingsParamValue.Variant.Buttons;
        ChangeDelay = settings.SecToContinue;
    }
}
