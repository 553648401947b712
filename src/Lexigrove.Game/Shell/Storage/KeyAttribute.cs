namespace Lexigrove.Game.Shell.Storage;

/// <summary>The key under which a property of a <see cref="PrefsSection"/> is saved, shared by all languages.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal class KeyAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A key that is followed by the current language's code, so that each language has its own value.</summary>
internal sealed class LangKeyAttribute(string name) : KeyAttribute(name);
