/*
 * Checks how AnalyticManager hands items to its sinks, using two recording sinks with different
 * targets. TrackEvent and TrackProfile take items in, and MoveNext sends them on step by step and
 * tells whether anything was sent. A forced item does not wait for a step. xUnit creates the class
 * anew for each test case, so sinks and manager start empty.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;

namespace Lexigrove.Tests.Game.Analytics;

public class RoutingTests
{
    private readonly Sink _first = new(AnalyticTargets.AppMetrica), _second = new(AnalyticTargets.Firebase);

    /// <summary>
    /// Built at first use, because an initializer could not refer to the two sink fields, and then
    /// kept, so that a test works with one queue throughout.
    /// </summary>
    private AnalyticManager Manager => field ??= new([_first, _second]);

    [Fact]
    public void EachSinkSendsItsOwnItemsInOrderAndOneAStep()
    {
        Manager.TrackEvent(new AnalyticEventContainer("both", AnalyticTargets.Dashboards));
        Manager.TrackProfile(new LanguageAnalyticEvent("de"));
        Manager.TrackEvent(new AnalyticEventContainer("nobody", AnalyticTargets.Bi));
        Manager.TrackEvent(new ShowLastWordAnalyticEvent());

        Assert.True(Manager.MoveNext());
        Assert.Equal(["both"], _first.Sent);
        Assert.Equal(["both"], _second.Sent);

        // The first sink still has two items, which take a step each, and the third step finds
        // nothing. The item for a target that neither sink serves costs no step.
        Assert.Equal([true, true, false], [Manager.MoveNext(), Manager.MoveNext(), Manager.MoveNext()]);
        Assert.Equal(["both", "language", "show_last_word"], _first.Sent);
        Assert.Equal(["both"], _second.Sent);
    }

    [Fact]
    public void AnInactiveSinkKeepsItsBacklogWhichAForcedItemOvertakes()
    {
        _first.IsReady = false;
        Manager.TrackEvent(new ShowLastWordAnalyticEvent());
        Assert.False(Manager.MoveNext());

        Manager.TrackEvent(new AppPauseAnalyticEvent(true), force: true);
        _first.IsReady = true;
        // One step sends one item to a sink. Both are there after this single step, so the forced
        // one went out without a step while the sink was still inactive.
        Manager.MoveNext();
        Assert.Equal(["app_pause", "show_last_word"], _first.Sent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThrowingSinkLosesOnlyThatItem(bool force)
    {
        // The failure is logged, and the app must be told to accept that.
        using var app = new HeadlessApp { AllowFailures = true };
        _first.FailsOn = "new_install";
        Manager.TrackEvent(new NewInstallAnalyticEvent(), force);
        Manager.TrackEvent(new RestoreDataAnalyticEvent(), force);
        Manager.MoveNext();
        Manager.MoveNext();

        // The failed item is not tried again and does not block the next one, and the second sink
        // still gets both.
        Assert.Equal(["restore_data"], _first.Sent);
        Assert.Equal(["new_install", "restore_data"], _second.Sent);
        Assert.True(app.HasLogged("service is broken"));
    }

    private sealed class Sink(AnalyticTargets key) : AnalyticHandler
    {
        public List<string> Sent { get; } = [];

        public bool IsReady { get; set; } = true;

        public string? FailsOn { get; set; }

        public override AnalyticTargets HandlerKey => key;

        public override bool IsActive => IsReady;

        /// <summary>
        /// The throw happens before Add is reached, so a failed item leaves no trace in Sent.
        /// </summary>
        protected override void SendEvent(AnalyticEventContainer item) =>
            Sent.Add(item.Key == FailsOn ? throw new InvalidOperationException("The service is broken.") : item.Key);

        protected override void SendProfile(AnalyticEventPlayer item) => Sent.Add(item.Key);

        protected override void SendResource(AnalyticEventResource item) => Sent.Add(item.Key);
    }
}
