/*
 * Compares the scene's listener lists with the concrete classes in the game's assembly, so that a
 * new listener left out of its list fails here.
 */
using Lexigrove.Game.Scene.Pipelines;

namespace Lexigrove.Tests.Game.Composition;

public sealed class ListenerOrdersTests
{
    [Fact]
    public void EveryListenerIsInItsListExactlyOnce()
    {
        using var game = new GameDriver();
        var classes = typeof(IListenerOrders).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false });

        Assert.All(typeof(IListenerOrders).GetProperties(), phase =>
        {
            // Arrays of reference types are covariant, so a typed listener array passes as
            // object[] once exactMatch is off.
            var listed = Assert.IsType<object[]>(phase.GetValue(game.Scene.Orders), exactMatch: false);
            var written = classes.Where(type => type.IsAssignableTo(phase.PropertyType.GetElementType()));
            // Sorted names are compared instead of sets, so a listener listed twice fails too.
            Assert.Equal(written.Select(type => type.Name).Order(), listed.Select(listener => listener.GetType().Name).Order());
        });
    }
}
