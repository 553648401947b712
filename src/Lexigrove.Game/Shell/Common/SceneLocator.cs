namespace Lexigrove.Game.Shell.Common;

/// <summary>Objects of the main scene by type, for small widgets that are made in too many places to be handed them.</summary>
public static class SceneLocator
{
    private static readonly AppLocal<Dictionary<Type, object?>> Behaviours = new(() => []);

    /// <summary>The scene is searched once for each type; finding nothing is remembered too.</summary>
    public static T? Find<T>() where T : class
    {
        if (!Behaviours.Value.TryGetValue(typeof(T), out var found))
            Behaviours.Value[typeof(T)] = found = Stage.Current.Root.Subtree().OfType<T>().FirstOrDefault();
        return (T?)found;
    }

    /// <summary>The first registration of a type wins.</summary>
    public static void Provide<T>(T instance) where T : class => Behaviours.Value.TryAdd(typeof(T), instance);
}
