namespace Lexigrove.Game.Shell.Remote;

/// <summary>A remote value that is one JSON record, read strictly.</summary>
public abstract class JsonParamValue<T>(RemoteParameter remote) : BaseParamValue<T>(remote) where T : class
{
    protected override T Parse(string text) => RemoteJson.Read<T>(text);
}
