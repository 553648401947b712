using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Shows a player who keeps missing the gem where it is now.</summary>
/// <param name="top">The world height of the board's upper edge.</param>
public sealed class DailyLevelReminderDialogController(CharacterCellController cell, float top) : GemExplanationDialog
{
    /// <summary>World units from the gem to the message, and from the board's edge to the title.</summary>
    private const float MessageOffset = 1.41f, TitleRise = 0.6f;

    private const float TitleClearance = 24;

    public override bool IsCancelable => true;
    public override bool IsTutorial => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        // The gem has only just jumped here, and would still be on its way in.
        cell.SetGem(withAnim: false);
        Add(new Image("fx/rays", cell.Width * 3) { Position = cell.CanvasPosition, Color = Palette.Sky }).SiblingIndex = 1;
        cell.Clone(this);
        Message.WorldPosition = Message.WorldPosition with { Y = cell.WorldPosition.Y + MessageOffset };
        Title.WorldPosition = Title.WorldPosition with { Y = top + TitleRise };
        // Over a gem in the upper rows the card would reach the title, which then rises above it.
        var clear = Message.CanvasRect.Top + TitleClearance + Title.Height / 2;
        Title.CanvasPosition = Title.CanvasPosition with { Y = Math.Max(Title.CanvasPosition.Y, clear) };
        Add(new PushButton(LocalizationKeys.DialogDailyCompleteContinueKey) { Name = "Close", Y = -850, OnClick = CloseDialog });
    }
}
