using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Menu.Arc;
using Lexigrove.Game.Scene.PackList;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.PackList;

public sealed class PackListTests
{
    [Fact]
    public void OnlyAnOpenPackStartsAndTheBackKeyLeadsHome()
    {
        using var game = GameDriver.AtMenu(25, _ => Prefs.Pve.ShownTutorial = Prefs.Daily.DailyShownTutorial = true);
        game.Click("Packs");

        game.Click("Pack3");
        game.Settle();
        Assert.Equal(CurrentScreen.Screen.Packs, CurrentScreen.Value);
        Assert.True(game.Sees("5/20"));

        game.Click("Pack1");
        game.WaitForPlay();
        Assert.Equal((8, 25), (Prefs.Player.GetLastLevelId(LevelType.Common), Prefs.Player.LastLevel()));

        foreach (var screen in new[] { CurrentScreen.Screen.Packs, CurrentScreen.Screen.MainCommon })
        {
            game.PressEscape();
            game.Settle();
            Assert.Equal(screen, CurrentScreen.Value);
        }
        Assert.True(game.Sees("Level 26"));
    }

    [Fact]
    public void AFinishedLastPackLeavesEveryPackOpenAndThePinOnIt()
    {
        using var game = GameDriver.AtMenu(2000,
            _ => Prefs.Player.SetUnlockedLevelId(18, PacksInfo.Instance.PackLevelsCount[18]));
        var pin = game.WaitFor<PlayerProfilePinView>(pin => pin.Name == "PlayerPin");
        Assert.Equal(PacksInfo.Instance.PackColors[18], pin.Color);

        game.ClickThrough("Packs");
        game.Settle();

        Assert.DoesNotContain(game.Shown<PackItemView>(), item => item.IsLocked);
        Assert.True(game.CanClick(game.WaitFor<PackItemView>(item => item.PackId == 18)));
    }
}
