using System.Text.Json;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Driver;

/// <summary>The services with a local record; each record is named after its service, in lower case.</summary>
public enum AnalyticsService { AppMetrica, Firebase, GameAnalytics, AppsFlyer, EventService }

public partial class HeadlessApp
{
    /// <summary>
    /// All that a service has received on this data folder, oldest first. A sink sends one item a frame, so this steps until
    /// the record has stopped growing.
    /// </summary>
    public List<TrackedItem> Tracked(AnalyticsService service = AnalyticsService.AppMetrica)
    {
        // Longer than the run of items that a sink may filter out in one burst.
        const int quietFrames = 20;
        var record = new RecordFile(service.ToString().ToLowerInvariant());
        for (var size = -1L; size != (size = File.Exists(record.Path) ? new FileInfo(record.Path).Length : 0);)
            Step(quietFrames);
        return
        [
            .. new[] { record.OlderPath, record.Path }.Where(File.Exists).SelectMany(File.ReadLines)
                .Select(line => JsonSerializer.Deserialize<TrackedItem>(line, JsonSerializerOptions.Web)!),
        ];
    }

    /// <summary>Only the events and attributes of one name.</summary>
    public List<TrackedItem> Tracked(string name, AnalyticsService service = AnalyticsService.AppMetrica) =>
        Tracked(service).FindAll(item => item.Name == name);
}
