using System.Text.Json.Nodes;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    /// <summary>
    /// Puts a remote value in force at once, and keeps it so across fetches and restarts. A JSON object need only name
    /// the members that change: <c>SetRemote(ConfigKeys.MechanicsAlbum, """{"lvl_start": 1}""")</c>.
    /// </summary>
    public void SetRemote(string key, object value)
    {
        var parameter = FirebaseController.Instance.RemoteConfig.Parameters.GetByKey(key);
        var text = FormattableString.Invariant($"{value}");
        if (text.StartsWith('{') && parameter.ValueString.StartsWith('{'))
            text = Patch(JsonNode.Parse(parameter.ValueString), JsonNode.Parse(text))!.ToJsonString();

        parameter.UpdateValue(text);
        if (parameter.ValueString != text)
            throw new ArgumentException($"The value was rejected. {LogLines[^1].Text}");

        var path = Path.Combine(DataFolder, LocalRemoteConfig.FileName);
        var file = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        file[key] = text;
        File.WriteAllText(path, file.ToJsonString());
    }

    private static JsonNode? Patch(JsonNode? node, JsonNode? patch)
    {
        if (node is not JsonObject || patch is not JsonObject members)
            return patch?.DeepClone();
        var patched = node.DeepClone();
        foreach (var (name, value) in members)
            patched[name] = Patch(node[name], value);
        return patched;
    }
}
