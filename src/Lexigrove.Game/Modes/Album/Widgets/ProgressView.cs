using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Widgets;

/// <summary>How far a set has come, on a card: a bar that leads to its gift, or the mark of a completed set.</summary>
public sealed class ProgressView : Node
{
    // The fill of a bar stands this far inside its track.
    private const float GiftRoom = 70, BarInset = 6;

    public ProgressView(SetItem set, int amountCompleted, float width)
    {
        Size = new Vector2(width, 110);
        if (amountCompleted < SetItem.AmountPictures)
            AddBar(amountCompleted, set.WithRewarded);
        else if (set.Completed)
            Add(new Row { Spacing = 18, Children = [new CheckMark(76), CompletedText()] });
    }

    private static LocalizedRichText CompletedText() =>
        new(LocalizationKeys.AlbumCompletedKey) { FontSize = TextSize.Body, Color = Constants.BtnFooter };

    private void AddBar(int amountCompleted, bool withGift)
    {
        var bar = Add(new ProgressBar
        {
            Anchor = Anchor.Left,
            Size = new(Width - (withGift ? GiftRoom : 0), 70),
            Track = { Color = Palette.Field },
            CaptionOnTrack = { Color = Palette.Ink },
            Caption = $"{amountCompleted}/{SetItem.AmountPictures}",
        });
        // One step a picture; a lone first picture shows half a step more, so that it reads as begun.
        var (usable, thickness) = (bar.Width - 2 * BarInset, bar.Height - 2 * BarInset);
        var fill = usable / SetItem.AmountPictures * (amountCompleted + (amountCompleted == 1 ? 0.5f : 0));
        bar.Value = amountCompleted == 0 ? 0 : Math.Max(0.005f, (fill - thickness) / (usable - thickness));
        if (withGift)
            Add(new Image("gift/box", 116) { Name = "SetGift" }.At(Anchor.Right, 6, 6));
    }
}
