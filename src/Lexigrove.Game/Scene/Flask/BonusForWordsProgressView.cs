namespace Lexigrove.Game.Scene.Flask;

/// <summary>The plate under the flask, with its count or a call to claim the reward. It also raises the liquid.</summary>
public sealed class BonusForWordsProgressView : Panel
{
    private const float MinWidth = 107, CharWidth = 34, FillTime = 0.5f, ChangeTime = 0.2f;

    private readonly Image _liquid;
    private readonly Label _progressText = new("", 44) { Margins = new Insets(14, 0) };

    public BonusForWordsProgressView(Image liquid)
    {
        (_liquid, Size, Radius, Color) = (liquid, new Vector2(MinWidth, 76), Round, Palette.Violet);
        Add(_progressText);
    }

    public void UpdateView(int curr, int need)
    {
        var percent = need == 0 ? 0 : (int)((float)curr / need * 100);
        // In between, the flask never looks quite empty or quite full.
        var fill = percent switch { <= 1 => 0, >= 99 => 1, _ => (float)curr / need * 0.84f + 0.08f };
        var isFull = percent >= 100;
        _progressText.Text =
            isFull ? LocalizationLocator.Controller.Get(LocalizationKeys.GameButtonsGetBonusKey) : $"{curr}/{need}";
        this.KillTweens();
        var change = new Sequence().SetTarget(this)
            .Join(_liquid.Animate(() => _liquid.FillAmount, value => _liquid.FillAmount = value, fill, FillTime))
            .Join(this.WidthTo(Math.Max(_progressText.Text.Length * CharWidth, MinWidth), ChangeTime))
            .Join(this.ColorTo(isFull ? Palette.Gold : Palette.Violet, ChangeTime))
            .Join(_progressText.ColorTo(isFull ? Palette.Ink : Color.White, ChangeTime));
        if (!IsActiveInTree)
            change.Complete();
    }
}
