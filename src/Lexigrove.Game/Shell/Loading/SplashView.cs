namespace Lexigrove.Game.Shell.Loading;

/// <summary>The game's name over a bar, and a row of tiles that take their colours as the bar fills.</summary>
public sealed class SplashView : Node
{
    private const string Letters = "GROVE";

    private static readonly Color[] TileColors =
        [Color.Hex(0xffb454), Palette.Mint, Color.Hex(0xff8fa3), Palette.Sky, Palette.Lilac];

    private readonly ProgressBar _bar = new() { Y = -520 };
    private readonly Panel[] _tiles = [.. Letters.Select(Tile)];

    // Only panels and text: the first picture would cost the first frame a sixth of a second.
    public SplashView()
    {
        Anchor = Anchor.Fill;
        Children =
        [
            .. _tiles,
            new LocalizedRichText(LocalizationKeys.LoadTitleKey) { FontSize = 180, Y = 120 },
            new LocalizedRichText(LocalizationKeys.LoadSubTitleKey)
            {
                FontSize = TextSize.Large,
                Font = Font.Regular,
                Color = Palette.Mist,
                Y = -50,
            },
            _bar,
        ];
    }

    public void SetProgress(float progress)
    {
        (_bar.Value, _bar.Caption) = (progress, $"{(int)(progress * 100)}%");
        for (var i = 0; i < _tiles.Length; i++)
        {
            var share = Math.Clamp(progress * _tiles.Length - i, 0, 1);
            _tiles[i].Color = Color.Lerp(Palette.Card, TileColors[i], share);
            _tiles[i].Y = 400 + 36 * MathF.Sin(share * MathF.PI);
        }
    }

    /// <summary>Puts an explanation in place of the bar.</summary>
    public void ShowFailure(string reason, string logFolder)
    {
        _bar.Active = false;
        var text = Add(Labels.LightProse("").At(Anchor.Centre, 0, -560));
        text.Height = 800;
        text.SetKeyFormat("Load.Failed", OutsideText.AsWritten(reason), OutsideText.AsWritten(logFolder));
    }

    private static Panel Tile(char letter, int index) => new()
    {
        Size = new(164, 176),
        X = (index - 2) * 184,
        Radius = 44,
        Lip = 12,
        Children = [new Label(letter.ToString(), 100) { Color = Palette.Ink, Y = 6 }],
    };
}
