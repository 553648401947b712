using System.Runtime.CompilerServices;

namespace Lexigrove.Engine.Core;

/// <summary>A static variable with one value for each running <see cref="App"/>, made on first use.</summary>
public sealed class AppLocal<T>(Func<T> create)
{
    private readonly int _slot = Interlocked.Increment(ref AppLocalSlots.Count);

    /// <summary>Starts at the type's default; meant for numbers, flags, nullable references and events.</summary>
    public AppLocal() : this(() => default!) { }

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.GetLocal(_slot) is not StrongBox<T> box)
                app.SetLocal(_slot, box = new StrongBox<T>(create()));
            return ref box.Value!;
        }
    }
}

file static class AppLocalSlots
{
    public static int Count;
}
