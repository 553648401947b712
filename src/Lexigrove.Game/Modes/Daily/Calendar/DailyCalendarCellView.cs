using System.Collections.Concurrent;
using System.Globalization;

namespace Lexigrove.Game.Modes.Daily.Calendar;

/// <summary>One day of the strip, with its best stars. It grows into a card as it nears the middle.</summary>
public sealed class DailyCalendarCellView : BaseButtonBehaviour
{
    /// <summary>Seven cells fit the width of the canvas with room to spare; the middle one grows by this.</summary>
    public const float CellWidth = 144, FocusScale = 1.3f, FocusedWidth = CellWidth * FocusScale;

    private const float WeekdayWidth = 154;

    private static readonly ConcurrentDictionary<string, bool> WeekFits = [];

    private static readonly Color DarkGold = Color.Hex(0xf2a800);

    private readonly Panel _tile = new() { Anchor = Anchor.Fill, Radius = 38, BorderColor = Palette.Gold };
    // The weekday may reach past the tile, short of the neighbours' when the middle cell has grown.
    private readonly Label _dayOfWeek = new() { FontSize = Label.SmallestFontSize, Size = new(WeekdayWidth, 0), Y = 62 };
    private readonly Label _number = new() { FontSize = 72, Y = 4 };
    private readonly Image[] _stars =
        [.. Enumerable.Range(-1, 3).Select(i => new Image("fx/star", 42) { Position = new(i * 43, -60) })];
    private int _starCount;

    public DailyCalendarCellView()
    {
        (Size, GreysWhenDisabled) = (new Vector2(CellWidth, 204), false);
        Face.Children = [_tile, _dayOfWeek, _number, .. _stars];
    }

    public DateTime Day { get; private set; }

    public void Show(DateTime day)
    {
        var culture = LanguageSettings.Instance.Culture;
        (Day, _starCount) = (day, Prefs.Daily.GetBestStars(day));
        (Interactable, Active) = (day.IsPlayable, day >= DailyConfig.BeginDate);
        _dayOfWeek.Text = (AbbreviationsFit(culture)
            ? day.ToString("ddd", culture)
            : culture.DateTimeFormat.GetShortestDayName(day.DayOfWeek)).ToUpper(culture);
        _number.Text = day.Day.ToString(culture);
        _tile.Border = day == Clock.Today ? 5 : 0;
        foreach (var star in _stars)
            star.Active = Interactable;
    }

    // Where a culture abbreviates a weekday to its whole name (Portuguese), the week cannot be read at the size of a
    // cell: the whole week then takes the culture's shortest names.
    private static bool AbbreviationsFit(CultureInfo culture) => WeekFits.GetOrAdd(culture.Name, _ =>
        culture.DateTimeFormat.AbbreviatedDayNames.All(name =>
            new Label(name.ToUpper(culture), Label.SmallestFontSize).PreferredWidth <= WeekdayWidth));

    // A cell that an edge of the middle card crosses, as it passes under it, takes no tap, and so shows no press. A card
    // at rest in the middle ends where the edges are, and is not crossed.
    private bool IsCrossed
    {
        get
        {
            const float slack = 0.5f;
            var half = Width * Scale / 2 - slack;
            return Array.Exists([-FocusedWidth / 2, FocusedWidth / 2], edge => edge > X - half && edge < X + half);
        }
    }

    protected override bool ShowsPress => !IsCrossed;

    protected override void OnPointerClick()
    {
        if (!IsCrossed)
            base.OnPointerClick();
    }

    /// <summary>Places the cell <paramref name="x"/> units from the middle of the strip.</summary>
    public void UpdatePos(float x)
    {
        var focus = Math.Clamp(1 - 2 * Math.Abs(x) / Stage.WorldToCanvas, 0, 1);
        var ink = !Interactable ? Color.White.WithAlpha(0.4f) : _starCount >= _stars.Length ? Palette.Gold : Color.White;
        var wasCrossed = IsCrossed;
        (X, Scale) = (x, 1 + (FocusScale - 1) * focus);
        if (State == ButtonState.Pressed && IsCrossed != wasCrossed)
            OnStateChanged();
        _tile.Color = Color.Lerp(Color.White.WithAlpha(Interactable ? 0.12f : 0.06f), Palette.Card, focus);
        _dayOfWeek.Color = Color.Lerp(ink, Palette.SoftInk, focus);
        _number.Color = Color.Lerp(ink, Palette.Ink, focus);
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].Color = i < _starCount
                ? Color.Lerp(Palette.Gold, DarkGold, focus)
                : Color.Lerp(Color.White.WithAlpha(0.25f), Palette.CardLip, focus);
        }
    }
}
