using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// A table of saved values. In a property marked with a <see cref="KeyAttribute"/>, <c>Get(default)</c> and
/// <c>Set(value)</c> use that key. The keys, misspellings included, are a stored format that other builds read.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)]
public abstract class PrefsSection(IPrefsProvider provider)
{
    private static readonly ConcurrentDictionary<(Type Section, string Property), KeyAttribute> Keys = new();

    public string Lang => LanguageSettings.Instance.StorageLocale;

    protected IPrefsProvider Provider => provider;

    protected int Get(int fallback, [CallerMemberName] string property = "") => provider.GetInt(Key(property), fallback);

    protected bool Get(bool fallback, [CallerMemberName] string property = "") => provider.GetBool(Key(property), fallback);

    protected float Get(float fallback, [CallerMemberName] string property = "") => provider.GetFloat(Key(property), fallback);

    protected string Get(string fallback, [CallerMemberName] string property = "") => provider.GetString(Key(property), fallback);

    protected void Set(int value, [CallerMemberName] string property = "") => provider.SetInt(Key(property), value);

    protected void Set(bool value, [CallerMemberName] string property = "") => provider.SetBool(Key(property), value);

    protected void Set(float value, [CallerMemberName] string property = "") => provider.SetFloat(Key(property), value);

    protected void Set(string value, [CallerMemberName] string property = "") => provider.SetString(Key(property), value);

    protected void SetAndSave(int value, [CallerMemberName] string property = "")
    {
        Set(value, property);
        provider.Save();
    }

    protected void SetAndSave(string value, [CallerMemberName] string property = "")
    {
        Set(value, property);
        provider.Save();
    }

    /// <summary>Sets a value that the cloud save should take up.</summary>
    protected void SetAndSync(int value, [CallerMemberName] string property = "")
    {
        Set(value, property);
        Prefs.SyncPlayerSettings();
    }

    protected string Key([CallerMemberName] string property = "")
    {
        var key = Keys.GetOrAdd((GetType(), property), static (member, section) =>
            section.GetType().GetProperty(member.Property)?.GetCustomAttribute<KeyAttribute>()
            ?? throw new InvalidOperationException($"{member.Section.Name}.{member.Property} names no key."), this);
        return key is LangKeyAttribute ? key.Name + Lang : key.Name;
    }
}
