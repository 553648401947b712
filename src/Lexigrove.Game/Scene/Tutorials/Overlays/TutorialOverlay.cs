using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>A veil with a message, above which the one thing that the player is to try stays live.</summary>
public abstract class TutorialOverlay : BaseFadeDialogController
{
    protected const float StepTime = 0.4f, VeiledBrightness = 0.2f, ColourTime = 0.25f;

    /// <summary>For a message about a button of the footer: clear of the hand that points at it, and of any board.</summary>
    protected const float AboveBoard = 720;

    private const float EdgeRoom = 20;

    protected TutorialOverlay(float messageY, string messageKey = "")
    {
        Background.Color = Palette.Night.WithAlpha(0.86f);
        Message = Add(new TutorialMessage(messageKey) { Y = messageY });
    }

    public override bool IsCancelable => false;

    public override bool IsTutorial => true;

    protected TutorialMessage Message { get; }

    protected void Track(string stage, string action) =>
        DialogsManager.Managers.Analytics.TrackEvent(new BaseTutorialsAnalyticEvent(stage, action));

    /// <summary>A way out, which comes late so that the message is read first.</summary>
    protected void OfferSkip(float delay)
    {
        var skip = Add(new LinkButton("Tutorial.Skip")
        {
            Name = "Skip",
            Alpha = 0,
            ClickSound = Sounds.ButtonClose,
            OnClick = CloseDialog,
        });
        PlaceSkip(skip);
        // Placed again when it shows, since a lesson may move its message once it is up.
        new Sequence().SetTarget(skip)
            .AppendInterval(delay)
            .AppendCallback(() => PlaceSkip(skip))
            .Append(skip.FadeTo(1, StepTime));
    }

    // Between the flask and the video button no button, badge, hand or board reaches, nor the banner below. A message
    // that hangs as low sends the link above the board instead, where only veiled lines lie.
    private void PlaceSkip(LinkButton skip)
    {
        var (footer, board) = (DialogsManager.Managers.GameScreen.Footer, DialogsManager.Managers.BoardArea.CanvasRect);
        var gap = Rect.Between(
            new(footer.WordsGift.CanvasRect.Right, footer.CanvasRect.Bottom), new(footer.AdsButton.CanvasRect.Left, footer.CanvasRect.Top));
        skip.Size = gap.Size - new Vector2(20, 60);
        skip.CanvasPosition = gap.Centre;
        if (skip.CanvasRect.Intersect(Message.CanvasRect).Size is { X: > 0, Y: > 0 })
            skip.CanvasPosition = new(0, board.Top + skip.Height / 2 + 10);
    }

    /// <summary>Lights the word up above the veil over <paramref name="colourTime"/>, where it takes input, and shows the message.</summary>
    protected void Lift(Word word, float colourTime = StepTime)
    {
        word.ChangeSortingLayer(Engine.Nodes.Layer.Dialog);
        word.FadeAsUnderDialog(VeiledBrightness);
        word.ResetFadeColors(colourTime);
        word.ForceInput(true);
        Message.FadeTo(1, StepTime);
    }

    /// <summary>Hangs the message from a place below the word's lowest letter, so that it covers the rows under the word.</summary>
    /// <param name="offset">In world units from the middle of that letter.</param>
    protected void HangMessageBelow(Word word, float offset)
    {
        Message.Pivot = new(0.5f, 1);
        var lowest = word.Cells.Min(cell => cell.WorldPosition.Y);
        Message.WorldPosition = Message.WorldPosition with { Y = lowest + offset };
        // A word in the bottom row of a tall board would hang a long message off the foot of the window.
        var overhang = -Stage.Current.Root.Height / 2 + EdgeRoom - Message.CanvasRect.Bottom;
        if (overhang > 0)
            Message.CanvasPosition += new Vector2(0, overhang);
    }

    /// <summary>Moves the word being drawn and the guiding finger to the layer; null puts them back.</summary>
    protected static void LiftDrawing(BoardController board, Layer? layer)
    {
        board.CurrentWordPath.Layer = layer;
        board.HintsManager.ChangeFingerLayer(layer);
    }

    protected static void PutBack(Word word, float colourTime = 0)
    {
        word.ChangeSortingLayer(null);
        word.ResetFadeColors(colourTime);
        word.ForceInput(null);
        word.IsInteractive = true;
    }
}
