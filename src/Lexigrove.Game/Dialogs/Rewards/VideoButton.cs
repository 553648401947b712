using Lexigrove.Game.Monetisation.Ads;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>Offers a video. It is grey while there is none, and a click then says so.</summary>
internal sealed class VideoButton : PushButton
{
    private readonly string _placement;
    private readonly float _checkInterval, _greyTime;

    public VideoButton(DialogsManager dialogs, string placement, float checkInterval, Action onWatch, float greyTime = 0.5f)
    {
        (_placement, _checkInterval, _greyTime) = (placement, checkInterval, greyTime);
        (Name, Style, Width, Greyscale) = ("WatchForBonus", ButtonStyle.Video, 820, CanShow ? 0 : 1);
        Clicked += () =>
        {
            SetRewardedStatus();
            if (CanShow)
                onWatch();
            else
                dialogs.ShowNoAdMessage();
        };
    }

    private bool CanShow => _placement != "" && AdsManager.Instance.CanShow(_placement);

    /// <summary>Greys it while no video can be shown, and enables it again if its owner disabled it.</summary>
    public void SetRewardedStatus()
    {
        Interactable = true;
        var grey = CanShow ? 0 : 1;
        this.KillTweens();
        if (grey != Greyscale)
            this.GreyTo(grey, _greyTime);
    }

    protected override void OnEnabled() => StartRoutine(async routine =>
    {
        while (true)
        {
            await routine.Seconds(_checkInterval);
            SetRewardedStatus();
        }
    });
}
