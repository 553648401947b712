/*
 * Takes pictures of a banner, a rewarded video, an interstitial, and a rewarded video whose result
 * is switched off, in one running game with ad pacing lifted. The banner is hidden before the
 * videos begin.
 */
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class AdsGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using var game = run.Start(g => g.LiftAdPacing());
        var ads = AdsManager.Instance;
        ads.Show(AdPlacements.BannerGameScreen);
        run.Shot(game, "banner");
        ads.Banner.Hide();

        game.WaitForVideo();
        ads.Show(AdPlacements.RewardedGameScreenHint);
        game.Advance(2.2f);
        run.Shot(game, "video", settle: false);
        game.WatchVideo();

        ads.Show(AdPlacements.InterstitialInsteadOfRewarded);
        game.Advance(2.2f);
        run.Shot(game, "interstitial", settle: false);
        game.SitOutInterstitial();

        game.WaitForVideo();
        // Results are not switched on again in this game, so this case has to come last.
        ads.Controller.RewardedListener.IsResultEnable = false;
        ads.Show(AdPlacements.RewardedGameScreenHint);
        game.WatchVideo();
        game.Step();
        run.Shot(game, "stuck-show", settle: false);
    }
}
