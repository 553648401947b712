/*
 * Decides when the progress screen offers rockets for a video, pays them out and plays their
 * flight. ProgressAwake shows the button and starts a loop that checks for an ad each second; a
 * click then plays the ad or shows a message, and the ad calls back into GetRockets. That credits
 * the wallet quietly at once, while PushRocket holds the change events back until the rocket
 * lands, so that the counter moves with the picture. ProgressExit completes a flight that is still
 * running.
 */
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.Flask;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Rockets;

/// <summary>Offers rockets for a video after every few levels, and flies them to their counter.</summary>
public sealed class RocketAdRewardedController : IProgressAwakeListener, IProgressExitListener
{
    private const string Placement = AdPlacements.RewardedFinalScreen;
    private const float FadeTime = 0.5f;

    private readonly CurrencyHeaderPanel _header;
    private readonly Node _nextLevel;
    private readonly BonusAutoOpenStartLevelLogic _flaskAutoOpen;
    private readonly DialogsManager _dialogs;
    private readonly IAnalyticsManager _analytics;
    private Tween? _flight;

    // What the last check found: a click plays that, so the player gets the ad that the button showed.
    private bool _canShowAds;

    public RocketAdRewardedController(
        CurrencyHeaderPanel header, Node nextLevel, BonusAutoOpenStartLevelLogic flaskAutoOpen, DialogsManager dialogs,
        IAnalyticsManager analytics)
    {
        (_header, _nextLevel, _flaskAutoOpen, _dialogs, _analytics) = (header, nextLevel, flaskAutoOpen, dialogs, analytics);
        View = new RocketAdProgressButtonView(() => !IsDisabled());
        View.OnClick += OnClick;
    }

    public RocketAdProgressButtonView View { get; }

    private static FinalScreenAdRewardParamValue.Data Settings => ParamValues.Current.FinalScreenAdReward.Value;

    public static bool IsDisabled()
    {
        var level = Prefs.Player.LastLevel();
        // With an interval of 3, levels 3 and 6 are due, while 7 leaves a remainder of 1 and is
        // not. An interval of 0 skips the remainder, which would divide by zero, and makes only
        // level 0 due.
        var isDue = (Settings.Interval == 0 ? level : level % Settings.Interval) == 0;
        return !Prefs.Player.IsRocketEnable || Settings.Amount < 1 || !isDue || !AdsManager.Instance.CanShow(Placement);
    }

    public Task<bool> ProgressAwake(bool hadAction)
    {
        View.Amount = Settings.Amount;
        View.Show();
        // Clears what an earlier showing found, so that a click before the loop's first check gets
        // the message and not an ad.
        _canShowAds = false;
        View.StartRoutine(async routine =>
        {
            // Ends by itself once the button is hidden, as GetRockets does after paying.
            for (; View.Showing; await routine.Seconds(1))
                View.UpdateAdsStatus(_canShowAds = AdsManager.Instance.CanShow(Placement));
        });
        return Task.FromResult(false);
    }

    public Task ProgressExit()
    {
        // Completing the flight, and not just dropping it, runs its OnComplete, which removes the
        // rocket, sends the wallet's events and gives the next-level node its input back.
        _flight?.Kill(complete: true);
        return Task.CompletedTask;
    }

    private void OnClick()
    {
        if (!View.Showing)
            return;
        SoundController.PlaySound(Sounds.ButtonCommon);
        if (_canShowAds)
            AdsManager.Instance.Show(Placement, GetRockets);
        else
            _dialogs.ShowNoAdMessage();
    }

    private void GetRockets()
    {
        _flaskAutoOpen.BlockFirstCheck();
        // Credited before the flight starts, so the reward does not depend on the animation
        // reaching its end.
        CurrencyManager.AddItemQuiet(ItemsManager.CommonHintRocket with { Count = Settings.Amount });
        var cost = ParamValues.Current.BoosterRocketSettings.Value.Cost;
        _analytics.ResourcesRocketsEarn(Settings.Amount, cost, CurrencyManager.Rockets.Count, "rewarded", "finalScreenAd");
        View.Hide();
        // The parent takes the neighbouring offers along in the fade; a button without a parent
        // fades alone.
        PushRocket(offers: View.Parent ?? View);
    }

    // The other offers fade out while the rocket flies, since they close up over the place that the button leaves.
    private void PushRocket(Node offers)
    {
        _nextLevel.TakesInput = false;
        _header.ShowCurrency(ItemType.HintsRocket);
        var counter = _header.HintsRocketCurrencyView;
        var rocket = Stage.Current.Root.Add(new Image(ItemsManager.HintRocketSprite, 170) { Scale = 0, Layer = Layer.TopUI });
        var start = rocket.WorldPosition = View.WorldPosition;
        // Grows for 0.3 s, flies for 0.5 s and rests for 0.5 s, 1.3 s in all. The counter's
        // position is asked for at each step, so the rocket still meets a counter that moves
        // meanwhile.
        var flight = new Sequence()
            .Append(rocket.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .AppendCallback(() => SoundController.PlaySound(Sounds.CommonFlyStart))
            .Append(Tween.Over(0.5f, t => rocket.WorldPosition = Vector2.Lerp(start, counter.GetIconPosition(), t))
                .SetEase(Ease.InQuad))
            .Join(rocket.ScaleTo(counter.GetIconSize() / rocket.Width, 0.5f).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                rocket.Active = false;
                SoundController.PlaySound(Sounds.CommonFlyFinish);
                CurrencyManager.PushChangeEvents();
            })
            .AppendInterval(0.5f);
        // The offers fade out alongside the flight and return only after its 1.3 s, so the whole
        // takes 1.8 s.
        _flight = new Sequence()
            .Insert(0, offers.FadeTo(0, FadeTime))
            .Insert(0, flight)
            .Append(offers.FadeTo(1, FadeTime))
            .OnComplete(() =>
            {
                rocket.Destroy();
                // Again, for a flight that was cut short.
                CurrencyManager.PushChangeEvents();
                _header.HideCurrency(ItemType.HintsRocket);
                _nextLevel.TakesInput = true;
            });
    }
}
