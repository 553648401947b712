using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Rockets;

/// <summary>The plate that rises between the footer's buttons with the stock of rockets, and launches them.</summary>
public sealed class RocketHintView : Panel
{
    private const float FlyDuration = 1.5f, FadeTime = 0.5f, ShowY = 0, HideY = -130;
    private const int SoundVariants = 3;

    // One turn of the flight's variants for the whole game, whichever plate launches.
    private static readonly AppLocal<int> SoundIndex = new();

    private readonly BoardController _board;
    private readonly Image _icon = new(ItemsManager.HintRocketSprite, 96) { X = -58 };
    private readonly Label _count = new("", TextSize.Large) { X = 56, Size = new(116, 0) };

    public RocketHintView(BoardController board)
    {
        (_board, Active, Alpha) = (board, false, 0);
        (Size, Radius, Color, Border, BorderColor) = (new Vector2(270, 140), Round, Palette.TabBar, 6, Palette.Tab);
        // Its rockets fly over the board.
        Layer = Engine.Nodes.Layer.Foreground;
        Children = [_icon, _count];
    }

    /// <summary>Sends one rocket to each word, and ends when all have landed and the plate has gone.</summary>
    public async Task UseHint(IEnumerable<Word> targets)
    {
        this.KillTweens();
        (Y, Active, _count.Text) = (HideY, true, $"{CurrencyManager.Rockets.Count}");
        SoundController.PlaySound(Sounds.RocketPlateIn);
        await Slide(ShowY, moveTime: 0.25f, alpha: 1);

        ref var sound = ref SoundIndex.Value;
        SoundController.PlaySound(Sounds.RocketFly, sound);
        sound = (sound + 1) % SoundVariants;
        var flights = targets.Select(PushToLetters).ToList();
        // The rockets are spent now, so quitting during their flight must not lose the letters.
        _board.SaveBoardState();
        foreach (var flight in flights)
            await flight;

        SoundController.PlaySounds(Sounds.HintOpenLetter, Sounds.RocketPlateOut);
        await Slide(HideY, FadeTime, alpha: 0);
        Active = false;
    }

    private Sequence Slide(float y, float moveTime, float alpha) =>
        new Sequence().SetTarget(this).Join(this.MoveYTo(y, moveTime)).Join(this.FadeTo(alpha, FadeTime));

    private async Task PushToLetters(Word word)
    {
        if (word.GetFirstNotHinted() is not { } cell)
            return;
        word.PreHintPress();
        cell.MarkForSave();
        _count.Text = $"{--CurrencyManager.Rockets.Count}";
        var rocket = Add(new RocketController { Position = _icon.Position });
        await rocket.MoveAndDestroy(cell, FlyDuration, word.GetColor(isPlayer: true));
        _board.HintsManager.HintLock(word, HintType.Rocket, saveBoard: true);
    }
}
