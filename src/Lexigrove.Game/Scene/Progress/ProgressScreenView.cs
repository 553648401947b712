namespace Lexigrove.Game.Scene.Progress;

/// <summary>The screen between levels. It lies over the game screen; during play only its small pack bar shows.</summary>
public sealed class ProgressScreenView : Node
{
    public ProgressScreenView()
    {
        Anchor = Anchor.Fill;
        Content.Children = [Celebration, Bar, Congrats, Controls];
        Children = [Content, SkipArea];
    }

    /// <summary>All that gives way when the finished board is shown.</summary>
    public Node Content { get; } = new() { Anchor = Anchor.Fill };

    public AnimationNewPackView Celebration { get; } = new() { Position = ProgressLayout.Middle };

    public PackProgressView Bar { get; } =
        new(PackProgressViewType.FinalDialog) { Y = ProgressLayout.TopY, Scale = ProgressLayout.TopScale };

    public CongratsView Congrats { get; } = new() { Position = ProgressLayout.Congrats };

    /// <summary>The panels and buttons, which take input only while the screen waits for the player.</summary>
    public Node Controls { get; } = new() { Anchor = Anchor.Fill, TakesInput = false };

    public PressArea SkipArea { get; } = new() { Color = Color.Clear, Active = false };

    /// <summary>Reports a press anywhere in the window, without waiting for its release.</summary>
    public sealed class PressArea : Veil
    {
        public event Action? Pressed;

        protected override void OnPointerDown() => Pressed?.Invoke();
    }
}
