namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// A table of saved values, read and written through their declarations in <see cref="Stored"/>. A value of each
/// language has the current one's code after its name.
/// </summary>
public abstract class PrefsSection(IPrefsProvider provider)
{
    public string Lang => LanguageSettings.Instance.StorageLocale;

    protected IPrefsProvider Provider => provider;

    protected int Get(StoredValue<int> value) => provider.GetInt(Key(value), value.Default);

    protected bool Get(StoredValue<bool> value) => provider.GetBool(Key(value), value.Default);

    protected float Get(StoredValue<float> value) => provider.GetFloat(Key(value), value.Default);

    protected string Get(StoredValue<string> value) => provider.GetString(Key(value), value.Default);

    protected decimal Get(StoredValue<decimal> value) => provider.GetDecimal(Key(value), value.Default);

    protected DateTime Get(StoredValue<DateTime> value) => provider.GetDateTime(Key(value), value.Default);

    protected void Set(StoredValue<int> value, int number) => provider.SetInt(Key(value), number);

    protected void Set(StoredValue<bool> value, bool flag) => provider.SetBool(Key(value), flag);

    protected void Set(StoredValue<float> value, float number) => provider.SetFloat(Key(value), number);

    protected void Set(StoredValue<string> value, string text) => provider.SetString(Key(value), text);

    protected void Set(StoredValue<decimal> value, decimal amount) => provider.SetDecimal(Key(value), amount);

    protected void Set(StoredValue<DateTime> value, DateTime moment) => provider.SetDateTime(Key(value), moment);

    // A value whose key has more after its name than a language, given as what follows the name.
    protected int Get(StoredValue<int> value, string suffix) => provider.GetInt(value.Name + suffix, value.Default);

    protected bool Get(StoredValue<bool> value, string suffix) => provider.GetBool(value.Name + suffix, value.Default);

    protected string Get(StoredValue<string> value, string suffix) => provider.GetString(value.Name + suffix, value.Default);

    protected void Set(StoredValue<int> value, string suffix, int number) => provider.SetInt(value.Name + suffix, number);

    protected void Set(StoredValue<bool> value, string suffix, bool flag) => provider.SetBool(value.Name + suffix, flag);

    protected void Set(StoredValue<string> value, string suffix, string? text) => provider.SetString(value.Name + suffix, text);

    protected void SetAndSave(StoredValue<int> value, int number)
    {
        Set(value, number);
        provider.Save();
    }

    protected void SetAndSave(StoredValue<string> value, string text)
    {
        Set(value, text);
        provider.Save();
    }

    /// <summary>Sets a value that the cloud save should take up.</summary>
    protected void SetAndSync(StoredValue<int> value, int number)
    {
        Set(value, number);
        Prefs.SyncPlayerSettings();
    }

    /// <summary>The key of a value that is shared by all languages or kept for each; any other builds its own.</summary>
    protected string Key(StoredValue value) => value.Suffix switch
    {
        "" => value.Name,
        StoredValue.Lang => value.Name + Lang,
        _ => throw new ArgumentException($"The key of {value.Name} has more than a language after its name.", nameof(value)),
    };
}
