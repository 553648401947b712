namespace Lexigrove.Game.Shell.Common;

/// <summary>Base of a shared model or service: one for each app, made on first use through its private constructor.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static readonly AppLocal<T> Local = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    public static T Instance => Local.Value;
}
