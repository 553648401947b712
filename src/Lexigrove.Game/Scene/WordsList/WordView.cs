using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.WordsList;

/// <summary>One chip of the word list: masked at first, in the word's colour once hinted, and spelt out when found.</summary>
public sealed class WordView : Node
{
    private const float FontSize = 50, Inset = 16, Border = 4, ChangeTime = 0.2f;

    private readonly Node _inner = new() { Anchor = Anchor.Fill };
    private readonly Panel _background = new() { Anchor = Anchor.Fill, Radius = 24, Border = Border, Alpha = 0 };
    // A partly revealed word may be wider than both its ends, and is then fitted within the inset.
    private readonly Label _text = new() { FontSize = FontSize, Margins = new Insets(Inset + Border, 0) };
    private readonly Particles _sparks = new() { Anchor = Anchor.Fill, Sprite = "fx/spark", Burst = 10, Speed = (80, 240) };
    private readonly ShowTypeValue _showType;

    public WordView(Word word, ShowTypeValue showType)
    {
        (Word, _showType) = (word, showType);
        // As wide as the word or as its mask, whichever is wider.
        var textWidth = Math.Max(WidthOf(showType.Mask(word.Value, _ => true)), WidthOf(showType.FullEmptyValue(word.Value.Length)));
        // The inset is kept inside the border that a hinted word's chip shows.
        Size = new Vector2(textWidth + 2 * (Inset + Border), WordsLayoutVariant.ItemHeight);
        _inner.Children = [new Panel { Anchor = Anchor.Fill, Radius = 24, Color = Palette.Well }, _background, _text];
        Children = [_inner, _sparks];
        word.ChangeStateWord += _ => UpdateState();
        UpdateState().Complete();

        static float WidthOf(string text) => Label.Measure(text, FontSize, Font.Bold);
    }

    public Word Word { get; }

    /// <summary>The letters that can be read.</summary>
    public string Letters => _text.PlainText;

    /// <summary>Pulses, and turns to the found look on the way.</summary>
    public void UpdateStateWithScale() => new Sequence().SetTarget(this)
        .Append(_inner.ScaleTo(1.2f, 0.3f).SetEase(Ease.InBack))
        .Append(_inner.ScaleTo(1, 0.3f))
        .InsertCallback(0.1f, () =>
        {
            _sparks.Colors = Word.GetColor();
            _sparks.Play();
            UpdateState();
        });

    private Sequence UpdateState()
    {
        var isHinted = Word is { IsAnyHinted: true, IsLocked: false };
        _text.Text = _showType.Mask(Word.Value, i => Word.IsLocked || Word.Cells[i].IsHinted);
        if (isHinted)
            (_background.Color, _background.BorderColor) = (Word.GetColor(true).WithAlpha(0.35f), Word.GetColor(true));
        return new Sequence().SetTarget(this)
            .Join(_background.FadeTo(isHinted ? 1 : 0, ChangeTime))
            .Join(_text.ColorTo(Word.IsLocked ? Palette.Mint : Color.White, ChangeTime));
    }
}
