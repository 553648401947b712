using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Modes.Battles.Opponent;

// While the game is minimised or offline the opponent is not seen to play; afterwards it has the words of that time.
public sealed partial class BotBehaviour
{
    private DateTime? _silenceTime;

    // Seconds of silence that have not yet become words.
    private double _silenceSpan;

    private static bool InSilence => App.Current.IsPaused || !InternetController.Instance.HasConnection;

    protected override void OnPauseChanged(bool isPaused) => CheckSilence();

    private void CheckSilence()
    {
        if (!IsPlaying)
            return;
        if (InSilence && _silenceTime == null)
            _graph.Properties.SetTrigger(BotGraph.ConnectionLost);
        else if (!InSilence && _silenceTime is { } since)
            CatchUp(Clock.UtcNow - since);
    }

    private void CatchUp(TimeSpan silence)
    {
        _silenceTime = null;
        _silenceSpan += Math.Max(0, silence.TotalSeconds);
        while (_settings.GetWaitTime(CurrentProgress) is var wait && _silenceSpan > wait
            && _finder?.FindRight(_settings.Diff.WordLength) is { } path)
        {
            _silenceSpan -= wait;
            _pathView.SelectRightFast(path);
        }
        // The silence may have cut a drawing short.
        AfterSelect();
    }
}
