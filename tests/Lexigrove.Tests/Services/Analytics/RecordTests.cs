/*
 * Checks the JSON text that events are written as, and the record file that keeps them: its bound
 * on size and its behaviour when it cannot be written.
 */
using System.Globalization;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Tests.Services.Analytics;

public class RecordTests
{
    [Fact]
    public void JsonIsAsciiAndIgnoresTheUsersCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.1 with a comma, which would break the JSON if the numbers followed the
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // The float 0.1f must come out as 0.1, while 0.99f widened to a double shows its longer
        // digits. NaN has no JSON number and becomes a text.
        object[] values = ["\"\\\b\f\n\r\t\u0001<'/>\u007fЖ😀", 0.1f, (double)0.99f, 1.5m, double.NaN];
        var json = EventJson.Write(values);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("""["\"\\\b\f\n\r\t\u0001<'/>\u007f\u0416\ud83d\ude00",0.1,0.9900000095367432,1.5,"NaN"]""", json);
    }

    [Fact]
    public void ARecordIsBoundedAndKeepsTheNewestLines()
    {
        using var app = new HeadlessApp();
        var record = new RecordFile("appmetrica");
        for (var i = 0; i < 35; i++)
            record.Add("event", $"{i}", new string('x', RecordFile.LargestSize / 10));

        Assert.Equal(Enumerable.Range(20, 15), app.Tracked().Select(item => int.Parse(item.Name)));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenIsReportedOnce()
    {
        using var app = new HeadlessApp();
        app.WriteFile("services", "a file where the folder should be");
        var record = new RecordFile("appmetrica");
        record.Add("event", "one");
        record.Add("event", "two");

        Assert.Single(app.LogLines, line => line.Level == LogLevel.Error);
    }
}
