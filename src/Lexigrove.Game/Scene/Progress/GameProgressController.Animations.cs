/*
 * Builds the tweens that play once a level is finished. CreateLevelCompleteAnimation puts the bar
 * back to where it stood before that level, grows it in the middle of the screen and fills it by
 * one step, then ends in a pack switch or a plain pulse. It reads the saved progress, which must
 * already point at the next level.
 */
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Progress;

// A press skips these sequences, and with them their callbacks: only sounds and effects may be callbacks.
public sealed partial class GameProgressController
{
    private Sequence CreateLevelCompleteAnimation(int lastPackId)
    {
        var nextPack = Prefs.Player.LastActivePackId;
        // With level index 5 next in a pack of 20, the bar goes from 0.2 to 0.25. With index 0
        // next, the step is the last one of the pack before, from 0.95 to 1 if that has 20 levels.
        var step = LevelStep.Before(nextPack, Prefs.Player.GetLastActiveLevelId(nextPack));
        _screen.Congrats.ReInit(isChangePack: lastPackId != nextPack);
        PackProgressView.SetupView(step.PackId, step.From, LevelType.Common, isMenuView: false, isHideText: false);

        var sequence = new Sequence()
            .AppendCallback(() => SoundController.PlaySound(step.CompletesPack ? Sounds.PackDoneIn : Sounds.LevelDoneIn))
            .Append(PackProgressView.SwitchToFullView(MoveTime))
            .Join(MoveBar(ProgressLayout.Middle.Y, 1));
        // On a pack change CreateSwitchPackAnimation scales the congratulation in at its end
        // instead.
        if (lastPackId == nextPack)
            sequence.Append(_screen.Congrats.FadeTo(1, 0.3f));
        return sequence
            .AppendCallback(() => SoundController.PlaySound(Sounds.PackProgressCounter))
            .Append(PackProgressView.PlayProgressAnimation(step.To, 1))
            .Append(step.CompletesPack ? CreateSwitchPackAnimation(nextPack) : CreateContinuePackAnimation());
    }

    /// <summary>
    /// The sound at 0.2 seconds falls where the icon is largest.
    /// </summary>
    private Sequence CreateContinuePackAnimation() => Pulse(finalDialog: true)
        .InsertCallback(0.2f, () => SoundController.PlaySound(Sounds.LevelDone))
        .AppendCallback(() => SoundController.PlaySound(Sounds.PackProgressCounterSingle));

    /// <summary>
    /// The new pack is set up while the icon has scale 0. That step is a tween of no length, not a
    /// callback, because a skip would drop a callback and leave the old pack on show.
    /// </summary>
    private Sequence CreateSwitchPackAnimation(int newPack) => new Sequence()
        .AppendCallback(() => SoundController.PlaySound(Sounds.PackDone))
        .AppendCallback(_screen.Celebration.PlayAnimation)
        .Append(PackProgressView.Icon.ScaleTo(0, 1.5f).SetEase(Ease.InBack))
        .Join(PackProgressView.HideTextsAnimation())
        .Append(Tween.Over(0, _ => PackProgressView.SetupView(newPack, 0, LevelType.Common, isMenuView: false, isHideText: true)))
        .AppendInterval(0.3f)
        .Append(PackProgressView.Icon.ScaleTo(1, 1).SetEase(Ease.OutBack))
        .Join(PackProgressView.ShowTitleAnimation(1))
        .Join(_screen.Congrats.ShowWithScale(1));

    private Sequence Pulse(bool finalDialog) => new Sequence()
        .AppendCallback(() => PackProgressView.SpawnColorSparks(finalDialog))
        .Append(PackProgressView.Icon.ScaleTo(1.3f, 0.2f))
        .Append(PackProgressView.Icon.ScaleTo(1, 0.2f));

    private Sequence MoveBar(float y, float scale) => new Sequence()
        .Join(PackProgressView.MoveYTo(y, MoveTime))
        .Join(PackProgressView.ScaleTo(scale, MoveTime));
}
