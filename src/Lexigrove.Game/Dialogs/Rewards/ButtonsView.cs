namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>The reward dialog's buttons: one to take the items, or a video for the bonus with a way to do without.</summary>
internal sealed class ButtonsView(DialogsManager dialogs, Action<bool> getReward) : Node
{
    private VideoButton? _video;
    private LinkButton? _skip;

    public void Setup(bool hasAds, string placement)
    {
        (Alpha, Interactable) = (0, false);
        if (!hasAds)
        {
            Add(new PushButton(LocalizationKeys.DialogReceiveItemsCommonGetKey) { Name = "TakeReward", Y = -720 })
                .Clicked += Take;
            return;
        }
        _video = Add(new VideoButton(dialogs, placement, checkInterval: 4, () => getReward(true)) { Y = -620, ChecksUntilReady = true });
        _video.Caption.Decorate = text => $"{text}  {Symbols.Video}";
        _video.Caption.SetKey(LocalizationKeys.GameButtonsRewardHintKey);
        _skip = Add(new LinkButton(LocalizationKeys.DialogReceiveItemsNoAdsGetKey) { Name = "TakeReward", Y = -820, Alpha = 0 });
        _skip.Clicked += Take;
    }

    public Tween Show(float duration) => this.FadeTo(1, duration).OnComplete(CompleteAnim);

    // Once shown, a click acts on whether a video can be shown now; the look changes only with the check.
    private void CompleteAnim()
    {
        _video?.Recheck();
        Interactable = true;
        _skip?.FadeTo(1, 0.4f);
    }

    private void Take() => getReward(false);
}
