using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Widgets;

/// <summary>How far a set has come, on a card: a bar that leads to its gift, or the mark of a completed set.</summary>
public sealed class ProgressView : Node
{
    private const float GiftRoom = 70;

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
        Add(new ProgressBar
        {
            Anchor = Anchor.Left,
            Size = new(Width - (withGift ? GiftRoom : 0), 70),
            Track = { Color = Palette.Field },
            CaptionOnTrack = { Color = Palette.Ink },
            Value = (float)amountCompleted / SetItem.AmountPictures,
            Caption = $"{amountCompleted}/{SetItem.AmountPictures}",
        });
        if (withGift)
            Add(new Image("gift/box", 116) { Name = "SetGift" }.At(Anchor.Right, 6, 6));
    }
}
