using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Shows a player who keeps missing the gem where it is now.</summary>
public sealed class DailyLevelReminderDialogController(CharacterCellController cell) : GemExplanationDialog
{
    public override bool IsCancelable => true;
    public override bool IsTutorial => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        // The gem has only just jumped here, and would still be on its way in.
        cell.SetGem(withAnim: false);
        Add(new Image("fx/rays", cell.Width * 3) { Position = cell.CanvasPosition, Color = Palette.Sky }).SiblingIndex = 1;
        cell.Clone(this);
        Message.Y = cell.CanvasPosition.Y + (cell.CanvasPosition.Y > 0 ? -1 : 1) * (cell.Height + Message.Height / 2);
        Add(new PushButton(LocalizationKeys.DialogDailyCompleteContinueKey) { Name = "Close", Y = -850, OnClick = CloseDialog });
    }
}
