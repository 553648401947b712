namespace Lexigrove.Game.Modes.Daily.Page;

/// <summary>The stars saved, against the price of the next artifact.</summary>
public sealed class StarCounterView : ProgressBar
{
    // An empty counter still stands a little way along its track, where its fill is hidden.
    private const float FlightTime = 0.5f, MinSlider = 0.04f;

    private readonly Image _star = new("fx/star", 128) { Color = Palette.Gold, Shadow = new(Palette.Well, 6) };
    private int _count, _price;

    public StarCounterView()
    {
        Floor = MinSlider;
        (Size, Fill.Color) = (new Vector2(600, 80), Palette.Gold);
        _star.X = -Width / 2;
        Add(_star);
    }

    /// <summary>Raised as the bar moves, with the share of the price that it shows.</summary>
    public event Action<float>? Moved;

    public void Show(int count, int price)
    {
        (_count, _price, Caption) = (count, price, $"{count}/{price}");
        this.KillTweens();
        var move = ValueTo(float.Lerp(MinSlider, 1, ShareOf(count, price)), 0.4f)
            .OnUpdate(() => Moved?.Invoke((Value - MinSlider) / (1 - MinSlider)));
        if (!IsActiveInTree)
            move.Complete();
    }

    /// <summary>A price of nothing is always paid.</summary>
    public static float ShareOf(int count, int price) => price > 0 ? Math.Clamp((float)count / price, 0, 1) : 1;

    /// <summary>Flies the stars in all at once, counting and destroying each as it arrives.</summary>
    public Task Collect(IReadOnlyList<Node> stars)
    {
        int[] flySounds = [0, 1, 2], finishSounds = [0, 1, 2];
        Dice.Generator.Shuffle(flySounds);
        Dice.Generator.Shuffle(finishSounds);
        return Task.WhenAll(stars.Select((star, i) => Fly(star, flySounds[i], finishSounds[i])));
    }

    private async Task Fly(Node star, int flySound, int finishSound)
    {
        SoundController.PlaySound(Sounds.DailyStarFly, flySound);
        await new Sequence()
            .Join(star.WorldMoveTo(_star.WorldPosition, FlightTime).SetEase(Ease.InBack))
            .Join(star.RotateTo(0, FlightTime))
            .Join(star.ScaleTo(_star.Width / star.Width, FlightTime));
        star.Destroy();
        SoundController.PlaySound(Sounds.DailyStarFinish, finishSound);
        Show(_count + 1, _price);
    }
}
