/*
 * Passes each call to one RecordFile as a line with a kind, a name and a value, and takes the
 * device id from InstallId, which keeps it in a file of its own.
 */
namespace Lexigrove.Services.Analytics;

/// <summary>Keeps events and profile updates in a local record.</summary>
public sealed class LocalAppMetrica : IAppMetrica
{
    /// <summary>
    /// Names both the record and the id file, so changing it starts a new record and a new id.
    /// </summary>
    private const string Name = "appmetrica";

    private readonly RecordFile _record = new(Name);

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        _record.Add("event", name, parameters);

    public void SetAttribute(string name, string value) => _record.Add("attribute", name, value);

    public void SetAttribute(string name, double value) => _record.Add("attribute", name, value);

    public void SetAttribute(string name, bool value) => _record.Add("attribute", name, value);

    /// <summary>
    /// Records the change, not a running total; a reader has to add the lines up.
    /// </summary>
    public void AddToCounter(string name, double delta) => _record.Add("counter", name, delta);

    public async Task<string?> RequestDeviceId()
    {
        await Wait.NextFrame();
        return InstallId.Of(Name);
    }
}
