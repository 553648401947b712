using System.Globalization;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.TopBar;

/// <summary>One counter of the top bar. It follows change events, so a quiet credit shows only when announced.</summary>
public sealed class CurrencyView : BaseButtonBehaviour
{
    private const float AnimTime = 0.35f, CountTime = 0.5f, IconSize = 96, PlusRoom = 104, IconRoom = 116;
    private const float NormalTextSize = TextSize.Large;
    private const int MostFlashes = 5;

    // The most digits shown at the normal size, where the counter has a smaller one.
    private const int MaxCharsCapacity = 5;

    private readonly Currency _currency;
    private readonly float _minTextSize;
    private readonly Label _countText = new() { FontSize = NormalTextSize };
    private readonly Image _icon, _light = new("fx/glow", 260) { Color = Palette.Gold, Alpha = 0 };
    private readonly Particles _effect = new() { Sprite = "fx/spark", Colors = Palette.Gold, Burst = 10, SparkSize = (28, 52) };
    private readonly Panel _plus = new()
    {
        Anchor = Anchor.Right,
        X = -16,
        Size = new(68),
        Radius = Panel.Round,
        Color = Constants.BtnBody,
        Children = [new Image("icon/plus-bold", 44)],
    };
    private Tween? _counting, _fade;

    /// <param name="minTextSize">The size of a number of more than <see cref="MaxCharsCapacity"/> digits.</param>
    public CurrencyView(Currency currency, string sprite, float width = 300, float minTextSize = NormalTextSize)
    {
        (_currency, _icon, _minTextSize) = (currency, new Image(sprite, IconSize), minTextSize);
        (Size, Alpha, Active, GreysWhenDisabled, OffersShop) = (new Vector2(width, 108), 0, false, false, true);
        Face.Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = Panel.Round, Color = Color.Lerp(Palette.SkyTop, Palette.Night, 0.4f) },
            _countText,
            _plus,
            new Node { Anchor = Anchor.Left, X = 56, Children = [_light, _effect, _icon] },
        ];
        Count = currency.Count;
        UpdateFontSize();
        _countText.Text = Count.ToString();
        currency.OnChange += Refresh;
    }

    /// <summary>The number shown, or being counted to.</summary>
    public int Count { get; private set; }

    public string? Sprite => _icon.Sprite;

    public bool IsHidden { get; private set; } = true;

    /// <summary>Whether it shows its plus and can be clicked.</summary>
    public bool OffersShop
    {
        get => Interactable;
        set
        {
            Interactable = _plus.Active = value;
            // The number keeps clear of the icon and of the plus, however many digits it has.
            _countText.Margins = new Insets(IconRoom, 0, value ? PlusRoom : 30, 0);
        }
    }

    public Vector2 GetIconPosition() => _icon.WorldPosition;

    public float GetIconSize() => IconSize * Scale;

    public void Show() => Fade(isHidden: false);

    public void Hide() => Fade(isHidden: true);

    public void ShowFast() => Fade(isHidden: false)?.Complete();

    public void HideFast() => Fade(isHidden: true)?.Complete();

    /// <summary>Counts to what the wallet holds, with a flash for each unit gained.</summary>
    public void Refresh()
    {
        var before = Count;
        Count = _currency.Count;
        UpdateFontSize();
        _counting?.Kill();
        (_light.Alpha, _icon.Scale) = (0, 1);
        var counting = new Sequence().Join(_countText.DOIntegerText(Count, CountTime).SetEase(Ease.InOutQuad));
        _counting = counting;
        if (Count <= before)
            return;
        var flashes = (int)Math.Min((long)Count - before, MostFlashes);
        counting.Join(RunGetElementAnimation(CountTime / 2 / flashes, flashes));
        _effect.Play();
    }

    /// <summary>Flashes the light and pulses the icon, <paramref name="duration"/> up and as long down each time.</summary>
    public Tween RunGetElementAnimation(float duration, int amount) => new Sequence().SetLoops(amount)
        .Append(_light.FadeTo(1, duration))
        .Join(_icon.ScaleTo(1.1f, duration))
        .Append(_light.FadeTo(0, duration).SetEase(Ease.InQuad))
        .Join(_icon.ScaleTo(1, duration).SetEase(Ease.InQuad));

    // Set for the value counted to, so that the size does not change while the number runs.
    private void UpdateFontSize() =>
        _countText.FontSize = Count.ToString(CultureInfo.InvariantCulture).TrimStart('-').Length > MaxCharsCapacity
            ? _minTextSize
            : NormalTextSize;

    // A flight may be aimed at it in this very frame.
    protected override void OnEnabled() => (Parent as LayoutGroup)?.Rebuild();

    // Gives the fade that is under way, if any.
    private Tween? Fade(bool isHidden)
    {
        if (isHidden == IsHidden)
            return _fade;
        (IsHidden, Active) = (isHidden, true);
        _fade?.Kill();
        return _fade = isHidden
            ? this.FadeTo(0, AnimTime).SetEase(Ease.InQuad).OnComplete(() => Active = false)
            : this.FadeTo(1, AnimTime);
    }
}
