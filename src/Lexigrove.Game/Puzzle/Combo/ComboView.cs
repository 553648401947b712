/*
 * Draws a cheer with two separate sequences: a ribbon that shows a text and fades by itself, and a
 * glow that stays until the combo ends. SetCombo first finishes both, then starts the next state
 * from settled values. HideRibbon alone takes away the ribbon and leaves the glow standing.
 */
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Combo;

/// <summary>Cheers a run of words: a ribbon pops up, and a glow that grows with the run rises behind the board.</summary>
public sealed class ComboView : Node
{
    private const float AnimTime = 0.3f, RaysSize = 860;
    private static readonly AppLocal<Action<int>?> Shown = new();

    private static readonly (Color Glow, Color Ribbon)[] Colors =
    [
        (Palette.Mint, Color.Hex(0x45b565)), (Color.Hex(0x5fdcd0), Color.Hex(0x1fada8)), (Palette.Sky, Color.Hex(0x2f9cf0)),
        (Palette.Lilac, Color.Hex(0x9a66f0)), (Color.Hex(0xff8fa3), Color.Hex(0xf2557d)), (Palette.Gold, Color.Hex(0xf59320)),
    ];

    /// <summary>
    /// The margin of -8 matches the border of 8, so the frame lies around the board; ShowCombo adds
    /// the same border to the well's radius.
    /// </summary>
    private readonly Panel _edge = new() { Margins = -8, Color = Color.Clear, Border = 8, Alpha = 0 };
    private readonly Node _rays = new() { Anchor = Anchor.Top, Pivot = new(0.5f, 0), Mask = true };
    private readonly Image _coloredRays = new("fx/rays", RaysSize) { Anchor = Anchor.Bottom, Pivot = new(0.5f), Color = Color.Clear };
    private readonly Image _whitedRays = new("fx/rays", RaysSize) { Anchor = Anchor.Bottom, Pivot = new(0.5f), Color = Color.Clear };
    private readonly Node _banner = new() { Anchor = Anchor.Top };
    private readonly Image _ribbon = new() { Sprite = "fx/ribbon", Size = new(660, 165), Alpha = 0 };
    private readonly Label _cheer = new() { FontSize = TextSize.Button, Size = new(470, 110), Y = 19 };
    private readonly Particles _particles = new()
    {
        Sprite = "fx/star",
        Size = new(620, 60),
        Direction = (35, 145),
        Speed = (160, 480),
        SparkSize = (26, 54),
        Lifetime = (0.7f, 1.2f),
        IsEmitting = true,
        FadesOverLife = true,
    };

    private readonly BoardView _board;
    private Tween? _glowSequence, _ribbonSequence;

    public ComboView(BoardView board)
    {
        (_board, Anchor) = (board, Anchor.Fill);
        // Half as high as an image, whose centre sits on the bottom edge, so the mask leaves only
        // the upper half of the rays.
        _rays.Size = _rays.Add(_coloredRays).Size with { Y = RaysSize / 2 };
        _rays.Add(_whitedRays);
        _ribbon.Add(_cheer);
        _banner.Children = [_particles, _ribbon];
        Children = [_rays, _edge, _banner];
    }

    public static event Action<int> OnShow { add => Shown.Value += value; remove => Shown.Value -= value; }

    /// <summary>Shows a cheer from 1 up, and ends the glow at 0 or less.</summary>
    public void SetCombo(int combo)
    {
        // Completed first, so that the alpha tested below is final: at least 0.33 after a cheer
        // and 0 after an end, when a second reset starts no tween.
        _glowSequence?.Complete();
        HideRibbon();
        if (combo > 0)
            ShowCombo(combo);
        else if (_edge.Alpha > 0)
            HideCombo();
    }

    /// <summary>
    /// Jumps to the end of the sequence, where the ribbon's alpha is 0; a kill would leave it
    /// standing half faded.
    /// </summary>
    public void HideRibbon() => _ribbonSequence?.Complete();

    private void ShowCombo(int combo)
    {
        var (glow, ribbon) = Colors[Math.Min(combo, Colors.Length) - 1];
        // The cast keeps combos 1 to 5 from dividing down to 0. Combo 3 gives a share of 0.5, and
        // so a glow with an alpha of 0.6.
        var share = Math.Min(1f, (float)combo / ComboController.MaxCombo);
        var color = glow.WithAlpha(0.2f + 0.8f * share);
        (_banner.Y, _edge.Radius) = (_board.Header.Y, _board.Well.Radius + _edge.Border);
        (_particles.Colors, _particles.Rate) = (color, combo - 1);
        _particles.Emit(combo * 4);

        _glowSequence = new Sequence()
            .Join(_edge.TintTo(glow, AnimTime)).Join(_edge.FadeTo(color.A, AnimTime))
            .Join(_coloredRays.ColorTo(color, AnimTime))
            .Join(_whitedRays.ColorTo(Color.White.WithAlpha(0.15f * share), AnimTime));

        // A combo beyond the list repeats its last text: with four cheers, 5 and 6 both take index
        // 3. Split gives at least one item, so the index holds from combo 1 up.
        var cheers = LocalizationLocator.Controller.Get(LocalizationKeys.GameCheersKey).Split(';');
        (_ribbon.Color, _ribbon.Scale, _cheer.Text) = (ribbon, 0, cheers[Math.Min(combo, cheers.Length) - 1]);
        _ribbonSequence = new Sequence()
            .Append(_ribbon.ScaleTo(1, AnimTime).SetEase(Ease.OutBack)).Join(_ribbon.FadeTo(1, AnimTime))
            .AppendInterval(0.7f)
            .Append(_ribbon.FadeTo(0, AnimTime));
        Shown.Value?.Invoke(combo);
    }

    /// <summary>
    /// Leaves out the ribbon, as SetCombo has already hidden it.
    /// </summary>
    private void HideCombo()
    {
        _particles.Rate = 0;
        _glowSequence = new Sequence().Join(_edge.FadeTo(0, AnimTime))
            .Join(_coloredRays.ColorTo(Color.Clear, AnimTime)).Join(_whitedRays.ColorTo(Color.Clear, AnimTime));
    }
}
