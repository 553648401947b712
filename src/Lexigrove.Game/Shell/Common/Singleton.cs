using System.Diagnostics.CodeAnalysis;

namespace Lexigrove.Game.Shell.Common;

/// <summary>Base of a shared model or service: one for each app, made on first use through its private constructor.</summary>
public abstract class Singleton<[DynamicallyAccessedMembers(Constructors)] T>
    where T : Singleton<T>
{
    private static readonly AppLocal<T> Local = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    public static T Instance => Local.Value;

    // Kept in a trimmed build, since the instance is made by reflection.
    private const DynamicallyAccessedMemberTypes Constructors =
        DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;
}
