using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Dialogs.Toasts;

public enum MessageType { Bonuses, Negative, Neutral }

/// <summary>The strip at the top that shows short messages. A waiting message, a click or a key cuts the shown one short.</summary>
public sealed class MessageView : Panel
{
    private const float AnimDuration = 0.4f, PanelHeight = 284;

    private readonly Queue<(string Text, MessageType Type)> _queue = new();
    private readonly Signal _pushed = new();
    private readonly Label _label = new() { FontSize = 54, Wrap = true, LineHeight = 1.15f, Margins = new Insets(48, 20) };
    private bool _isShowing;

    public MessageView()
    {
        (Anchor, Layer, Size, Alpha, Radius) = (Anchor.Top, Engine.Nodes.Layer.TopUI, new Vector2(1220, 190), 0, 56);
        // Placed by its middle, so that hidden it lies just above the top edge.
        (Pivot, Y) = (new Vector2(0.5f), HideY);
        Shadow = new Shadow(Palette.Well, 10);
        Add(_label);
    }

    private float ShowY => Height / 2 - PanelHeight;

    private float HideY => Height / 2;

    private static bool IsInputHeld =>
        Stage.Current.Pointer is { IsDown: true } or { WentDown: true } || Stage.Current.Keyboard.IsAnyKeyHeld;

    public void Push(string text, MessageType type)
    {
        if (!_queue.TryPeek(out var next) || next.Text != text)
        {
            _queue.Enqueue((text, type));
            _pushed.Raise();
        }
    }

    protected override bool NeedsFrames => !_isShowing && _queue.Count > 0;

    protected override void Update()
    {
        if (!_isShowing && _queue.TryDequeue(out var message))
            ShowNext(message);
    }

    // Apart, since a lambda in Update would allocate its closure in every frame, shown or not.
    private void ShowNext((string Text, MessageType Type) message) => StartRoutine(routine => Show(routine, message.Text, message.Type));

    private async Task Show(Routine routine, string text, MessageType type)
    {
        (Color, var sound) = type switch
        {
            MessageType.Bonuses => (new Color(0.39f, 0.56f, 0.78f), Sounds.MessagePanelInBonus),
            MessageType.Negative => (new Color(0.94f, 0.39f, 0.31f), Sounds.MessagePanelInNegative),
            _ => (new Color(0.91f, 0.44f, 0.64f), Sounds.MessagePanelInNeutral),
        };
        (_isShowing, _label.Text) = (true, text);
        Slide(ShowY, isShown: true, sound);

        var seconds = ParamValues.Current.NoticeSec.Value;
        // With no time to show, it starts hiding in the frame of the show.
        if (seconds > 0)
        {
            var input = Stage.Current;
            await routine.Seconds(seconds).Or(() => _queue.Count > 0 || IsInputHeld, _pushed, input.Pointer.Pressed, input.Keyboard.Pressed);
        }

        Slide(HideY, isShown: false, Sounds.MessagePanelOut);
        await routine.Seconds(AnimDuration);
        _isShowing = false;
    }

    private void Slide(float y, bool isShown, string sound)
    {
        this.KillTweens();
        this.SlideInSight(y, AnimDuration, isShown);
        SoundController.PlaySound(sound);
    }
}
