namespace Lexigrove.Tests.Game.Records;

public sealed class EventCatalogueTests
{
    // The dashboards read names, parameters and the values that the catalogue fixes: a rename would lose them silently.
    [Fact]
    public void EveryEventOfAFirstDayIsTheCataloguesToEveryService()
    {
        using var game = FirstDay.Play();
        AnalyticsService[] services =
            [AnalyticsService.AppMetrica, AnalyticsService.Firebase, AnalyticsService.AppsFlyer, AnalyticsService.GameAnalytics];

        var events = services.SelectMany(service => game.Tracked(service).Where(item => item.Kind == "event")
            .Select(item => (Service: service, item.Name, item.Value))).ToList();

        // Firebase and AppsFlyer take parameters as texts.
        var faults = events.Select(item => EventCatalogue.Check(item.Name, item.Value, item.Service is AnalyticsService.Firebase or AnalyticsService.AppsFlyer));
        Assert.Empty(events.Zip(faults, (item, fault) => fault == null ? null : $"{item.Service}: {fault}").OfType<string>().Distinct());
        string[] modes = ["core_level_finish", "daily_level_finish", "battle_level_finish", "ad_shown_rewarded", "purchase_finish"];
        Assert.All(modes, name => Assert.Contains(events, item => item.Name == name));
        Assert.Equal(["core", "daily", "battle"], events.Where(item => item.Name == "select_word")
            .Select(item => item.Value?["type"]?.ToString()).Distinct());
    }
}
