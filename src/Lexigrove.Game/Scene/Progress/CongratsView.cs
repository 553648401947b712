namespace Lexigrove.Game.Scene.Progress;

/// <summary>The line of praise over the pack's icon; on a ribbon when a new pack begins.</summary>
public sealed class CongratsView : Node
{
    private readonly Image _ribbon = new() { Sprite = "fx/ribbon", Size = new(1040, 260), Y = -28, Color = Palette.Coral };
    private readonly Label _text = new() { Shadow = new Shadow(Palette.Well, 7) };

    public CongratsView() => (Alpha, Children) = (0, [_ribbon, _text]);

    /// <summary>Chooses the line and leaves it ready to be shown.</summary>
    public void ReInit(bool isChangePack)
    {
        var texts = LocalizationLocator.Controller;
        (_text.Text, _text.FontSize, _text.Width) = isChangePack
            ? (texts.Get(LocalizationKeys.NewStageKey), TextSize.Title, 720f)
            : (texts.Get(LocalizationKeys.DialogFinalDelightPhrasesKey).Split(';').Random(), 128, Labels.ContentWidth);
        (_ribbon.Active, Alpha, Scale) = (isChangePack, 0, isChangePack ? 0 : 1);
    }

    public Sequence ShowWithScale(float duration) => new Sequence()
        .Join(this.FadeTo(1, duration))
        .Join(this.ScaleTo(1, duration).SetEase(Ease.OutBack));
}
