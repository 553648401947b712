using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Tutorials.Pointers;

/// <summary>The pointers that compete for the player's attention: decides which may show, and repeats those that do.</summary>
public sealed class TutorialFingersController : Node
{
    private readonly Dictionary<string, Routine> _runs = [];

    private readonly Dictionary<string, TutorialFinger> _fingers = new()
    {
        [FingerKey.ButtonAlbum] = new(),
        [FingerKey.ButtonCommonAndRewardedHint] = new(),
        [FingerKey.ButtonBattleOfMinds] = new(),
        [FingerKey.ButtonDailyLevel] = new(),
        [FingerKey.ProgressPve] = new(FingerKey.ButtonBattleOfMinds) { Priority = -2 },
        [FingerKey.ProgressDaily] = new(FingerKey.ButtonDailyLevel) { Priority = -1 },
    };

    public TutorialFingersController()
    {
        RefreshConfig();
        ParamValues.Current.PointersSettings.OnUpdate += RefreshConfig;
    }

    /// <summary>How long one showing of a hand lasts, in seconds.</summary>
    public int AnimDuration => Config.AnimSec;

    /// <summary>Any other finger may show: true while none of these pointers is being repeated.</summary>
    public bool AnyProcessingFinger => _runs.Count == 0;

    /// <summary>The pause between two showings, in seconds.</summary>
    public static int Delay => Config.DelaySec;

    private static PointersSettingsParamValue.Data Config => ParamValues.Current.PointersSettings.Value;

    /// <summary>Tells when the pointer wants to show; until its feature has done so, it never does.</summary>
    public void SetCondition(string id, Func<bool> condition) => _fingers[id].Condition = condition;

    /// <summary>The pointer wants to show, and none of a higher priority does.</summary>
    public bool CanShow(string id)
    {
        var finger = _fingers[id];
        return finger.Condition() && !_fingers.Values.Any(other => other.Priority > finger.Priority && other.Condition());
    }

    /// <summary>Runs <paramref name="show"/> now and then over and over, until the pointer is removed.</summary>
    public void Show(string id, Action show)
    {
        if (!_fingers.ContainsKey(id))
            return;
        Remove(id);
        _runs[id] = StartRoutine(routine => RunTutorial(routine, show, period: Math.Max(1, AnimDuration + Delay)));
    }

    public void Remove(string id)
    {
        if (_runs.Remove(id, out var run))
            run.Stop();
    }

    public bool IsProcessingFinger(string id) => _runs.ContainsKey(id);

    private static async Task RunTutorial(Routine routine, Action show, int period)
    {
        while (true)
        {
            show();
            await routine.Seconds(period);
        }
    }

    private void RefreshConfig()
    {
        foreach (var (id, finger) in _fingers)
        {
            var place = Array.FindLastIndex(Config.Priority, listed => listed == id || listed == (finger.OverrideName ?? id));
            if (place >= 0)
                finger.Priority = place;
        }
    }

    private sealed record TutorialFinger(string? OverrideName = null)
    {
        public int Priority { get; set; }

        public Func<bool> Condition { get; set; } = () => false;
    }
}
