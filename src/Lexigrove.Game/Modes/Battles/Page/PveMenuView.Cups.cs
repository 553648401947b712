/*
 * Plays the celebration after a battle, while the page still shows the totals from before it.
 * OnMenuAfterGame sends up the cups, and each one that lands raises the trophy count and the gift
 * bar through IncText. A fanfare follows if the total gained a digit, and SetProgress then brings
 * the page in line with the saved values.
 */
namespace Lexigrove.Game.Modes.Battles.Page;

// The trophies of a battle fly into the big cup.
public sealed partial class PveMenuView
{
    private const int MostCups = 10, Bursts = 12;

    public async Task OnMenuAfterGame(int trophies)
    {
        // Each cup stands for a share: 25 trophies fly as 10 cups, and the count gains 2, 5, 7 and
        // so on up to 25. With no trophies there is no flight and no division.
        var cups = Math.Clamp(trophies, 0, MostCups);
        var arrived = 0;
        await Task.WhenAll(Enumerable.Range(0, cups).Select(async index =>
        {
            // A single cup is both first and last, and plays the start sound.
            await FlyCup(index == 0 ? Sounds.PveCupFlyStart : index == cups - 1 ? Sounds.PveCupFlyFinish : null);
            IncText((int)(++arrived * (long)trophies / cups));
        }));
        // Needs the old total, so it must come before SetProgress. Going from 95 to 105 passes,
        // 105 to 115 does not.
        if (IsUpPow(_currentTrophies, int.CreateSaturating((long)_currentTrophies + trophies)))
            await PlayFanfareAsync();
        SetProgress();
    }

    /// <summary>The count has reached 100, 1000 and so on.</summary>
    private static bool IsUpPow(int before, int now) => now >= 100 && $"{now}".Length > $"{before}".Length;

    private Tween FlyCup(string? sound)
    {
        var start = PlayButton.WorldPosition + new Vector2(Dice.Range(-0.9f, 0.9f), Dice.Range(-0.2f, 0.2f));
        var end = _bigCup.WorldPosition;
        var cup = Add(new Image("emoji/trophy", 120) { Scale = 0 });
        cup.WorldPosition = start;
        var flight = new Sequence().AppendInterval(Dice.Range(0, 0.4f)).Append(cup.ScaleTo(1, 0.3f));
        if (sound != null)
            flight.AppendCallback(() => SoundController.PlaySound(sound));
        return flight
            .Append(cup.WorldMoveAlong([Utils.CalcRandomArc(start, end, 0.2f, 0.3f), end], 1))
            .Append(cup.ScaleTo(0, 0.3f))
            .OnComplete(cup.Destroy);
    }

    private void IncText(int added)
    {
        // The bar stops at the full mark even if the battle brought more than the gift needs.
        var need = Prefs.Pve.GiftTrophiesNeed;
        _gift.Show((int)Math.Min((long)_currentGiftAccum + added, need), need);
        // The count starts from the number read off the label, so the step before must be finished
        // first.
        _trophies.Label.KillTweens(complete: true);
        _trophies.Label.DOIntegerText(int.CreateSaturating((long)_currentTrophies + added), 0.2f, () => SoundController.PlaySound(Sounds.Counter),
            text => int.Parse(text.Replace(" ", "")), Utils.ToSpacedStr);
        _bigCup.KillTweens(complete: true);
        _bigCup.ShakeScale(0.2f, 0.05f);
    }

    private async Task PlayFanfareAsync()
    {
        SoundController.PlaySound(Sounds.PveCupFanfare);
        _bigCup.KillTweens();
        await _bigCup.ScaleTo(0.9f, 1.5f);
        await _bigCup.ScaleTo(1, 0.2f);
        // Not awaited, so the caller goes on while the bursts are still to come.
        _ = Tween.After(1.5f, () =>
        {
            for (var i = 0; i < Bursts; i++)
                _fireworks.Emit(Dice.Range(20, 30));
        });
    }
}
