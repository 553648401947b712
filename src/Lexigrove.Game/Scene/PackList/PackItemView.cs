/*
 * Shows one pack as a card with icon, title, progress bar and state sign, and reports clicks by
 * pack id. The constructor builds the parts once, and Setup then colours and fills them for a
 * locked, open, finished or endless pack. SelectPackController runs Setup on its cards first and
 * UpdateVisiblePercentage afterwards, at each scroll.
 */
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.PackList;

/// <summary>One card of the pack list.</summary>
public sealed class PackItemView : BaseButtonBehaviour
{
    public const float ItemHeight = 260;
    private const float TextLeft = 260, TextWidth = 730, Lip = 12;
    private static readonly Color LockedColor = new(0.702f, 0.698f, 0.702f);
    /// <summary>
    /// Shared by the cards, so that one subscriber hears a click on whichever card it falls.
    /// </summary>
    private static readonly AppLocal<Action<int>?> Chosen = new();
    private readonly Node _content;
    private readonly Panel _card = new() { Anchor = Anchor.Fill, Radius = 64, LipColor = Palette.CardLip };
    private readonly Panel _disc = new Panel { Size = new(188), Radius = Panel.Round }.At(Anchor.Left, 36, Lip / 2);
    private readonly Image _icon, _sign = new(null, 76) { Anchor = Anchor.Right, Position = new(-40, Lip / 2) };
    private readonly LocalizedRichText _title;

    private readonly ProgressBar _bar = new()
    {
        Anchor = Anchor.Left,
        Position = new(TextLeft, -44),
        Size = new(TextWidth, 68),
    };

    public PackItemView(int packId)
    {
        (PackId, Name, Size, GreysWhenDisabled) = (packId, $"Pack{packId}", new Vector2(1140, ItemHeight), false);
        _icon = _disc.Add(new Image(PacksInfo.Instance.PackIconSprites[packId], 122));
        _title = new LocalizedRichText($"Pack{packId}.Title")
        {
            Decorate = title => title.Replace('\n', ' '),
            FontSize = 66,
            Anchor = Anchor.Left,
            Align = Anchor.Left,
            Position = new(TextLeft + 6, 54),
            Size = new(TextWidth, 0),
        };
        // UpdateVisiblePercentage fades and shrinks this inner node only. The item around it,
        // whose rectangle the list measures, keeps its size.
        _content = Face.Add(new Node { Anchor = Anchor.Fill, Children = [_card, _disc, _title, _bar, _sign] });
        Clicked += () => Chosen.Value?.Invoke(packId);
    }

    /// <summary>Any card was clicked, open or not.</summary>
    public static event Action<int> OnPackClick { add => Chosen.Value += value; remove => Chosen.Value -= value; }

    public int PackId { get; }

    public bool IsLocked { get; private set; }

    public override bool ShowsHand => !IsLocked && base.ShowsHand;

    public void Setup(bool isLocked, int progressLevels)
    {
        // Ids from MaxLevelPack up are endless and never get the check mark, yet PackLevelsCount
        // is read for them too and needs an entry.
        var (levels, isEndless) = (PacksInfo.Instance.PackLevelsCount[PackId], PackId >= Constants.MaxLevelPack);
        var color = isLocked ? LockedColor : PacksInfo.Instance.PackColors[PackId];
        IsLocked = isLocked;
        (_card.Color, _card.Lip, _title.Color) = isLocked ? (Palette.Well, 0, Palette.Mist) : (Palette.Card, Lip, Palette.Ink);
        (_disc.Color, _disc.Border, _disc.BorderColor) = (color.WithAlpha(0.3f), isLocked ? 0 : 10, color);
        _icon.Greyscale = isLocked ? 1 : 0;
        (_sign.Sprite, _sign.Color) = isLocked ? ("icon/lock-simple-fill", Palette.Mist)
            : !isEndless && progressLevels >= levels ? ("icon/check-circle-fill", Constants.BtnBody)
            : ("icon/play-fill", Constants.BtnBody);
        _bar.Track.Color = isLocked ? Palette.Well : Palette.Field;
        (_bar.Fill.Color, _bar.CaptionOnTrack.Color) = (color, _title.Color);
        // With 15 of 60 levels done the bar stands at 0.25. An endless pack has no ratio, so its
        // bar is full once open.
        _bar.Value = isLocked ? 0 : isEndless ? 1 : (float)progressLevels / levels;
        // A pack with an end shows "15/60", even while locked. An endless one shows the level to
        // play next: 41 done gives "42".
        _bar.Caption = !isEndless ? $"{progressLevels}/{levels}" : isLocked ? "" : $"{progressLevels + 1}";
    }

    /// <summary>
    /// Half in view gives alpha 0.5 and scale 0.95; the scale does not fall below 0.9 for a share
    /// of 0.
    /// </summary>
    public void UpdateVisiblePercentage(float share) => (_content.Alpha, _content.Scale) = (share, 1 - 0.1f * (1 - share));
}
