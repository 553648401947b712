using Lexigrove.Game.Monetisation.Ads;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>Offers a video. It is grey while there is none, and a click then says so.</summary>
internal sealed class VideoButton : PushButton
{
    private readonly string _placement;
    private readonly float _checkInterval, _greyTime;

    // What the last check found. A click acts on it, so that the ad that plays is the one the check found, the video
    // or its stand-in, and not one that has loaded since.
    private bool _canShow;

    public VideoButton(DialogsManager dialogs, string placement, float checkInterval, Action onWatch, float greyTime = 0.5f)
    {
        (_placement, _checkInterval, _greyTime) = (placement, checkInterval, greyTime);
        _canShow = Ask();
        (Name, Style, Width, Greyscale) = ("WatchForBonus", ButtonStyle.Video, 820, _canShow ? 0 : 1);
        Clicked += () =>
        {
            if (AsksAtClick)
                SetRewardedStatus();
            if (_canShow)
                onWatch();
            else
                dialogs.ShowNoAdMessage();
        };
    }

    /// <summary>Asks once more at the click rather than trusting the last check.</summary>
    public bool AsksAtClick { get; init; }

    /// <summary>Checks only while no video can be shown, and never again once one can, so that it never greys again.</summary>
    public bool ChecksUntilReady { get; init; }

    /// <summary>Greys it while no video can be shown, and enables it again if its owner disabled it.</summary>
    public void SetRewardedStatus()
    {
        (Interactable, _canShow) = (true, Ask());
        var grey = _canShow ? 0 : 1;
        this.KillTweens();
        if (grey != Greyscale)
            this.GreyTo(grey, _greyTime);
    }

    /// <summary>Asks without changing the look, so that a click acts on the answer.</summary>
    public void Recheck() => _canShow = Ask();

    private bool Ask() => _placement != "" && AdsManager.Instance.CanShow(_placement);

    protected override void OnEnabled() => StartRoutine(async routine =>
    {
        while (!(ChecksUntilReady && _canShow))
        {
            await routine.Seconds(_checkInterval);
            SetRewardedStatus();
        }
    });
}
