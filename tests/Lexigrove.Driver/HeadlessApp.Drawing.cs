using Lexigrove.Engine.Rendering;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    private RedrawCheck? _redrawCheck;
    private Stage? _checkedStage;
    private bool _wasOutOfSight;

    /// <summary>
    /// Draws each frame as the window does, only where it changed, and fails when that does not look as the whole stage
    /// drawn afresh does. Drawing stops while the app is paused, as the window's does, and what the window kept is lost.
    /// </summary>
    public bool ChecksDrawing { get; set; } = AllCheckDrawing;

    /// <summary>Whether each app starts with <see cref="ChecksDrawing"/> on, as in the gallery, which plays every screen.</summary>
    public static bool AllCheckDrawing { get; set; }

    /// <summary>For long play: <see cref="RedrawCheck.DrawnFramesToACheck"/>.</summary>
    public int DrawnFramesToACheck { get; set; } = 1;

    /// <summary>Frames held against a whole redraw so far.</summary>
    public int FramesChecked => _redrawCheck?.Checked ?? 0;

    /// <summary>Frames that the window would have drawn so far, since the stage was last made.</summary>
    public int FramesDrawn => _redrawCheck?.Drawn ?? 0;

    /// <summary>What is on the stage, for a report.</summary>
    protected virtual string ScreenName => "the stage";

    private void DrawAsWindow()
    {
        if (!ChecksDrawing)
            return;
        if (_checkedStage != Stage)
        {
            _redrawCheck?.Dispose();
            (_redrawCheck, _checkedStage) = (new RedrawCheck(Stage, () => ScreenName) { DrawnFramesToACheck = DrawnFramesToACheck }, Stage);
            // As a window just opened, whatever was drawn before.
            Stage.InvalidateEverything();
        }
        // As the window's host does: nothing is drawn out of sight, and all of it once it shows again.
        if (App.IsPaused)
            _redrawCheck!.Lose();
        else if (_wasOutOfSight)
            Stage.InvalidateEverything();
        _wasOutOfSight = App.IsPaused;
        if (!App.IsPaused)
            _redrawCheck!.Frame();
    }
}
