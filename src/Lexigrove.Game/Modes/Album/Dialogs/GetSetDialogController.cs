/*
 * Plays the celebration as one sequence, whose end depends on whether the set has a gift. Without
 * one, the continue button appears and closes the dialog, and the caller's callback runs on
 * Closed. With one, the title and the set move up for the box, and a click anywhere runs OpenGift.
 * That hands the box and the callback to the reward dialog, and this dialog closes shortly after.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Scene.Rewards;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>Celebrates a completed set, and leads on to its gift if it has one.</summary>
public sealed class GetSetDialogController : BaseFadeDialogController
{
    private const string RewardName = "albumSetReward";
    private const float FadeTime = 0.3f, RiseTime = 0.7f, SetY = 100, Rise = 230;

    private readonly SetItem _set;
    private readonly RewardsSettingController _rewards;
    private readonly Action _afterClose;
    private readonly SetView _setView;
    private readonly ContinueButton _continue;
    private readonly TransformRotator _effect = new("fx/rays", 760) { Folds = 12, Color = Palette.Gold, Y = SetY, Scale = 0, Alpha = 0 };
    private readonly Label _title = Labels.Title(LocalizationKeys.AlbumSetCompletedKey).At(Anchor.Centre, 0, 700);
    private readonly BoxOpenView _box = new() { Y = -540, Scale = 0.85f, Alpha = 0 };
    private readonly Label _giftText =
        Labels.LightProse(LocalizationKeys.DialogDailyCompleteContinueKey).At(Anchor.Centre, 0, -880);
    /// <summary>
    /// It covers the whole dialog, so it stays inactive until the box is in view.
    /// </summary>
    private readonly Button _backgroundButton = new() { Name = "OpenSetGift", Anchor = Anchor.Fill, Active = false };

    public GetSetDialogController(SetItem set, CachePicturesHelper cache, RewardsSettingController rewards, Action afterClose)
    {
        (_set, _rewards, _afterClose, _title.Alpha, _giftText.Alpha) = (set, rewards, afterClose, 0, 0);
        _setView = new SetView(set, cache) { Y = SetY, Alpha = 0 };
        _continue = new ContinueButton(CloseDialog) { Alpha = 0, Interactable = false };
        _backgroundButton.Clicked += OpenGift;
        Children = [_effect, _setView, _title, _box, _giftText, _continue, _backgroundButton];
        // A set with a gift stays unclaimed until the gift is credited, so that quitting here does not lose it.
        if (!set.WithRewarded)
        {
            // With nothing left to credit, the set counts as completed from construction on,
            // before the show has played.
            set.Completed = true;
            Closed += afterClose;
        }
    }

    /// <summary>
    /// Follows the continue button, so the show cannot be cut short. With a gift that button is
    /// never enabled, and the way on is through the box.
    /// </summary>
    public override bool IsCancelable => _continue.Interactable;

    protected override void ShowedDialog()
    {
        // The pictures begin 1.2 seconds in: 0.1 of waiting, 0.5 while the rays grow to double
        // size, 0.3 while they shrink and the set appears, and 0.3 while they fade.
        var show = new Sequence().SetTarget(this)
            .AppendInterval(0.1f)
            .AppendCallback(() => SoundController.PlaySound(Sounds.AlbumComplete))
            .Append(_effect.FadeTo(1, FadeTime)).Join(_effect.ScaleTo(2, 0.5f).SetEase(Ease.OutBack))
            .Append(_effect.ScaleTo(1, FadeTime)).Join(_setView.FadeTo(1, FadeTime))
            .Append(_effect.FadeTo(0, FadeTime).SetEase(Ease.InQuad).OnComplete(() => _effect.Active = false))
            .Append(_setView.ShowPictures())
            .Append(_title.FadeTo(1, FadeTime)).Join(_setView.Title.FadeTo(1, FadeTime));
        if (!_set.WithRewarded)
        {
            // Joins the last step, so the button fades in along with the two titles.
            show.Join(_continue.FadeTo(1, FadeTime)).OnComplete(() => _continue.Interactable = true);
            return;
        }
        // The title goes from 700 to 930 and the set from 100 to 330. The targets are worked out
        // while the sequence is being built, when neither has moved yet.
        show.Append(_title.MoveYTo(_title.Y + Rise, RiseTime).SetEase(Ease.OutBack))
            .Join(_setView.MoveYTo(SetY + Rise, RiseTime).SetEase(Ease.OutBack))
            .Join(_box.FadeTo(1, FadeTime)).Join(_giftText.FadeTo(1, FadeTime))
            .OnComplete(() => _backgroundButton.Active = true);
    }

    private void OpenGift()
    {
        // Comes first, so that a second click cannot open the gift again.
        _backgroundButton.Active = false;
        if (_rewards.GetReward(RewardsSettingController.GiftForPictureSet) is not { } items)
        {
            CloseDialog();
            return;
        }
        // Set only with the items in hand; when there is no reward, the set is left as it was.
        _set.Completed = true;
        DialogsManager.ShowReceiveItemsDialog(RewardName, forceShow: true).Setup(new ReceiveItemsInitData
        {
            AnalyticId = RewardName,
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            Items = items,
            AnalyticItemType = "gameplay",
            AdPlacement = AdPlacements.RewardedAlbumSet,
            OnDialogClose = _ => _afterClose(),
            ChangeCommonPanelLayer = true,
            ShowBox = true,
            CustomBox = _box,
        });
        // The reward dialog is forced open over this one, which stays for half a second behind it.
        // The wait belongs to this dialog as its target.
        Tween.After(0.5f, CloseDialog).Unscaled().SetTarget(this);
    }
}
