namespace Lexigrove.Services.Analytics;

/// <summary>The random id by which a local analytics service knows this installation from run to run.</summary>
internal static class InstallId
{
    public static string Of(string service)
    {
        var path = RecordFile.DataPath($"{service}-id.json");
        if (ServiceFile.Read<string>(path) is not { Length: > 0 } id)
            ServiceFile.Write(path, id = Guid.NewGuid().ToString());
        return id;
    }
}
