/*
 * Checks the list of packs: which cards can be opened, where the list starts, and what the arc's
 * pin shows once the last pack is done. The tests set saved progress first, open the list from the
 * menu, and let it settle before measuring or clicking, because cards move while it opens. Pack
 * ids count from 0.
 */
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

        // With 25 levels done this pack is still locked, so the click leaves the list where it is.
        game.Click("Pack3");
        game.Settle();
        Assert.Equal(CurrentScreen.Screen.Packs, CurrentScreen.Value);
        Assert.True(game.Sees("5/20"));

        // It lies above the window, which begins with the pack played last.
        game.Wheel(game.Scene.SelectPackController, 5);
        game.Settle();
        game.Click("Pack1");
        game.WaitForPlay();
        // The replay starts at level 8, the first of this pack, while the player's overall
        // progress stays at 25.
        Assert.Equal((8, 25), (Prefs.Player.GetLastLevelId(LevelType.Common), Prefs.Player.LastLevel()));

        // Escape goes back one screen at a time, from the level to the list and from the list to
        // the menu. The play button then offers level 26, so the replay has cost no progress.
        foreach (var screen in new[] { CurrentScreen.Screen.Packs, CurrentScreen.Screen.MainCommon })
        {
            game.PressEscape();
            game.Settle();
            Assert.Equal(screen, CurrentScreen.Value);
        }
        Assert.True(game.Sees("Level 26"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void TheListOpensWithThePackPlayedLastOneCardBelowItsTop(int pack)
    {
        using var game = GameDriver.AtMenu(400, _ => Prefs.Player.LastActivePackId = pack);
        game.ClickThrough("Packs");
        game.Settle();

        var window = game.Scene.SelectPackController.Subtree().OfType<ScrollView>().Single().CanvasRect;
        var item = game.Shown<PackItemView>().Single(item => item.PackId == pack);
        // The card's centre, not its top edge, lies one card height and 20 units below the
        // window's top, which leaves part of the card before it in view.
        Assert.Equal(PackItemView.ItemHeight + 20, window.Top - item.CanvasRect.Centre.Y, 0.5f);
    }

    [Fact]
    public void ALockedPackSinksUnderThePressAndLeadsNowhere()
    {
        using var game = GameDriver.AtMenu(25);
        game.ClickThrough("Packs");
        game.Settle();
        var locked = game.Shown<PackItemView>().First(item => item.IsLocked);
        // A single point without release is a press that is held, so the face can be looked at
        // while it is sunk.
        game.Drag([locked.CanvasRect.Centre], release: false);
        game.Advance(0.2f);
        Assert.True(locked.Face.Scale < 1);

        game.Release();
        game.Settle();
        // After the release the face is back at full size and the list is still the current
        // screen.
        Assert.Equal((CurrentScreen.Screen.Packs, 1f), (CurrentScreen.Value, locked.Face.Scale));
    }

    [Fact]
    public void AFinishedLastPackLeavesEveryPackOpenAndThePinOnIt()
    {
        // Levels count from 0, so an id equal to the pack's level count means that its last level
        // is done. There is no pack after 18 to move on to, and the pin must keep this one's
        // colour.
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
