namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>The custom data sent with every ad, as "key:value;key:value" in the order in which the keys first came.</summary>
public sealed class OneStringExtraDataProvider
{
    private readonly OrderedDictionary<string, string> _entries = [];

    public void SetExtraData(string key, string value) => _entries[key] = value;

    public string GetExtraData() => string.Join(';', _entries.Select(entry => $"{entry.Key}:{entry.Value}"));
}
