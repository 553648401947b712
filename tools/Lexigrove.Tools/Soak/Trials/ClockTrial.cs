/*
 * Shuts several time gates while the game's clock is a year ahead, puts the clock right, restarts,
 * and then moves time on to see each gate open. The gates are free battles, the span without ads,
 * the rivals' last move and the cooldown after refused consent. The order matters: the gates must
 * be stored before the clock goes back, and the checks after it rely on how far it has been moved
 * since.
 */
using Lexigrove.Game.Monetisation.Ads.NoAds;
using Lexigrove.Game.Scene.Menu.Arc;
using Lexigrove.Game.Shell.Consent;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// Every stored moment that gates something is stored while the clock is a year ahead; once the clock is right again,
/// and a restart later, nothing stays gated for longer than its own period.
/// </summary>
internal sealed class ClockTrial() : Trial("clock", fullRounds: 6, shortRounds: 1)
{
    private static readonly TimeSpan Ahead = TimeSpan.FromDays(365);

    public override void Play(Round round)
    {
        // Next leaves out its upper bound, so these are 1 to 48 and 1 to 24 hours.
        var (hours, recovery) = (1 + round.Chance.Next(48), 1 + round.Chance.Next(24));
        var game = round.Start(g =>
        {
            g.SetRemote(ConfigKeys.SettingsNoAds, $$"""{ "price": 1, "no_ads_hours": {{hours}} }""");
            g.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, $$$"""
                {"battle_start": {"start_type": "free_with_coins", "coins_cost": 10, "free_amount": 1, "free_recovery_hours": {{{recovery}}}}}
                """);
            Prefs.Player.UpdateProgress(40, round.Language);
            Prefs.Pve.WasInPveMenu = true;
        });
        round.Note($"Stored a year ahead; no ads for {hours} hours, free battles back after {recovery}");
        game.WallClock.Now += Ahead;
        game.Battles.PveManager.SetConfig();
        var price = game.Battles.PveManager.Price;
        Prefs.Pve.FreeBattles = 1;
        Round.Require(price.TryTakeFree(), "No free battle could be taken.");
        game.Scene.NoAdsManager.IncAccumulatedAds();
        Prefs.Player.LastRejectConsentTime = Clock.Now;
        Rivals.Simulate();

        game.WallClock.Now -= Ahead;
        game.Restart();
        game.Battles.PveManager.SetConfig();
        // The price is fetched again, since the restart has replaced the game that the earlier one
        // came from.
        price = game.Battles.PveManager.Price;
        // A gate already open here would make the later checks pass without proving anything.
        Round.Require(!price.TryRefill() && Rivals.Simulate().Count > 0, "The gates opened before their periods.");
        var cooldown = Math.Max(0, ParamValues.Current.RejectConsentCooldownDays.Value);
        // A cooldown of zero days, or a negative one taken as zero, may rightly be over at once.
        Round.Require(!DataPrivacyManager.IsFinishedCooldownAfterRejectConsent() || cooldown == 0, "The refusal ran out at once.");

        // One hour beyond the longer period, so one move covers both: 30 and 12 hours give 31. It
        // is at least two hours, which is enough for the rivals too.
        var longest = TimeSpan.FromHours(Math.Max(hours, recovery) + 1);
        game.WallClock.Now += longest;
        Check(round, price.TryRefill(), "free battles", recovery);
        game.Scene.NoAdsManager.UpdateAdsStatus();
        Check(round, game.Scene.NoAdsManager.CurrentStatus == NoAdsManager.Status.HasAds, "the span without ads", hours);
        // The rivals move on, and so date their move, once a whole hour has passed since they last did.
        Rivals.Simulate();
        Check(round, Prefs.Player.LastBotsSimulationDate == Clock.Now, "the rivals", 1);
        // The cooldown is counted in days but reported in hours, so 3 days appear as 72.
        game.WallClock.Now += TimeSpan.FromDays(cooldown);
        Check(round, DataPrivacyManager.IsFinishedCooldownAfterRejectConsent(), "the consent's cooldown", cooldown * 24);
        game.Dispose();
    }

    private static void Check(Round round, bool isOpen, string gate, int hours)
    {
        Round.Require(isOpen, $"After a clock a year ahead was put right, {gate} stayed shut beyond {hours} hours.");
        round.Tally.Count("gates opened in their periods");
    }
}
