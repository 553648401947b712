namespace Lexigrove.Game.Shell.Common;

/// <summary>Base of a service that outlives the loading scene: made on first use, and kept for the whole run.</summary>
public abstract class ComponentSingleton<T> : Singleton<T> where T : ComponentSingleton<T>
{
    public static void CreateInstance() => _ = Instance;
}
