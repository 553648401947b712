/*
 * Pins the parameters that analytics events write for given arguments, and the segment that a
 * total of purchases falls into. The events are built directly and their containers turned into
 * JSON by EventJson, so no app or service has to run.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Tests.Game.Analytics;

public class CatalogueTests
{
    /// <summary>
    /// Most cases show which members are left out or change shape: an empty method and mechanics
    /// that are off vanish, an unfinished battle names neither winner nor bot, and a dialog's name
    /// becomes an object once it has a detail. An empty state, though, is kept. The stack trace is
    /// null because the exception was never thrown.
    /// </summary>
    [Fact]
    public void EventsThatChooseTheirParameters()
    {
        (AnalyticEventContainer Event, string Json)[] cases =
        [
            (new LevelStartedAnalyticEvent(new("common", 1, "a", 3, "", 4, 5, 6, false, false)),
                "{'chain':'common','chain_level_number':1,'level_id':'a','level_size':3,'open_number':4,'start_number':5," +
                "'total_words':6}"),
            (new LevelStartedAnalyticEvent(new("daily", 1, "a", 3, "ad", 4, 5, 6, true, true)),
                "{'chain':'daily','chain_level_number':1,'level_id':'a','level_size':3,'method':'ad','open_number':4," +
                "'start_number':5,'total_words':6,'mechanics':['album_picture','words_list']}"),
            (new HintUseAnalyticEvent("daily", 0, 2, 3, "common", true, 9),
                "{'amount':1,'stage_name':'daily','stage_level':'2','level_number':'3','type':'common','pointer':true," +
                "'level_id':9}"),
            (new BattleResultsAnalyticEvent(true, true, BotDifficulty.Strong), "{'finish_win_strong_bot':null}"),
            (new BattleResultsAnalyticEvent(false, true, BotDifficulty.Weak), "{'not_finished':null}"),
            (new ShowDialogAnalyticEvent("shop", ""), "{'name':'shop'}"),
            (new ShowDialogAnalyticEvent("shop", "hints"), "{'name':{'shop':'hints'}}"),
            (new ClickAlbumScreenButtonAnalyticEvent("set", null, false, ""), "{'buttons':'set','pointer':false,'state':''}"),
            (new RewardedAnalyticEvent(load: true), "{'request_load':{'success':{}}}"),
            (new RewardedAnalyticEvent(load: false, new AdError(AdErrorCode.NoFill, "None")),
                "{'request_show':{'failure':{'code':'NoFill','message':'None','mediated_network_error_code':0," +
                "'mediated_network_error_message':'','ad_load_failure_info':'','waterfall_info':{}}}}"),
            (new AdStartsShowAnalyticEvent("Banner", null), "{}"),
            (new HandledErrorAnalyticEvent(new FormatException("bad"), new Dictionary<string, string> { ["data"] = "x" }),
                "{'message':'bad','stack_trace':null,'data':'x'}"),
        ];
        // The cases use single quotes for legibility. The whole text is compared, so the order of
        // members counts too.
        Assert.All(cases, c => Assert.Equal(c.Json.Replace('\'', '"'), EventJson.Write(c.Event.Container)));
    }

    /// <summary>
    /// The upper bounds 2, 10 and 50 belong to the segment below: 10 is still minnows, 10.01 is
    /// dolphins. Attributes cannot hold a decimal, so the amounts are plain numbers converted for
    /// the parameter.
    /// </summary>
    [Theory]
    [InlineData(-1, "nopay")]
    [InlineData(0, "nopay")]
    [InlineData(2, "nopay")]
    [InlineData(2.01, "minnows")]
    [InlineData(10, "minnows")]
    [InlineData(10.01, "dolphins")]
    [InlineData(50, "dolphins")]
    [InlineData(50.01, "whales")]
    public void ATotalOnAThresholdStaysInTheLowerSegment(decimal total, string segment) =>
        Assert.Equal(segment, new SegmentPurchaseAnalyticEvent(total).Value);
}
