namespace Lexigrove.Game.Shell.Remote;

/// <summary>The text side of a remote key: its default, its current text and the stored copy of that.</summary>
public sealed class RemoteParameter(string key, string defaultValue)
{
    private IParamValue? _typed;

    public string Key => key;

    public string DefaultValue { get; } = defaultValue;

    public string ValueString { get; private set; } = defaultValue;

    public string SaveKey => Stored.RemoteValue.Name + key;

    private IParamValue Typed => _typed ?? throw new InvalidOperationException($"No value is bound to the remote key {key}.");

    /// <summary>Loads the stored copy. One that only fails its check still holds; one that cannot be read gives way.</summary>
    public void Initialization()
    {
        var stored = Prefs.Provider.GetString(SaveKey, DefaultValue);
        if (Typed.TryTake(stored, evenIfInvalid: true))
            ValueString = stored;
        Typed.RaiseUpdate();
    }

    /// <summary>Stores and applies a new text. A rejected one is logged and changes nothing.</summary>
    public void UpdateValue(string text)
    {
        if (text == ValueString || !Typed.TryTake(text))
            return;
        ValueString = text;
        Prefs.Provider.SetString(SaveKey, text);
        Typed.RaiseUpdate();
    }

    /// <summary>Reads the default into the typed value. Only for values that nothing follows.</summary>
    internal void WarmUp() => _typed?.TryTake(DefaultValue);

    internal void SetValueHandler(IParamValue typed) => _typed = typed;
}
