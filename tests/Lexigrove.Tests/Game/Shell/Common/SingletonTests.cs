using Lexigrove.Game.Shell.Common;

namespace Lexigrove.Tests.Game.Shell.Common;

public sealed class SingletonTests
{
    // The start-up's failure text shows this message, so it must be the constructor's and not reflection's.
    [Fact]
    public void AConstructorsFailureIsThrownAsItself()
    {
        using var app = new HeadlessApp();
        var thrown = Assert.Throws<InvalidDataException>(() => Failing.Instance);
        Assert.Equal("content/texts/menu.json is cut short.", thrown.Message);
    }

    private sealed class Failing : Singleton<Failing>
    {
        private Failing() => throw new InvalidDataException("content/texts/menu.json is cut short.");
    }
}
