using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Lexigrove.Game.Shell.Common;

/// <summary>Base of a shared model or service: one for each app, made on first use through its private constructor.</summary>
public abstract class Singleton<[DynamicallyAccessedMembers(Constructors)] T>
    where T : Singleton<T>
{
    private static readonly AppLocal<T> Local = new(Create);

    public static T Instance => Local.Value;

    // The constructor's own failure, not reflection's wrapping of it, which names nothing that a player could act on.
    private static T Create()
    {
        try
        {
            return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }

    // Kept in a trimmed build, since the instance is made by reflection.
    private const DynamicallyAccessedMemberTypes Constructors =
        DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;
}
