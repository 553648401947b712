/*
 * Checks the player's profile: the avatars that can be bought and worn, and the name with its edit
 * field. The tests open the profile dialog from the menu, act through clicks and typed keys, and
 * compare the result with the saved name, the coins and the views that show them. A changed name
 * is saved when the dialog closes, so those tests close it before reading the save.
 */
using Lexigrove.Engine.Input;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Menu.Arc;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.Profile;

public sealed class ProfileTests
{
    [Fact]
    public void EveryNameThatASaveMayHoldIsAnAvatarOfExactlyOneKind()
    {
        var kinds = new[] { SocialAvatarsSO.Label.Male, SocialAvatarsSO.Label.Female, SocialAvatarsSO.Label.Both };
        // Asking for no label returns the avatars of all kinds.
        var all = SocialAvatarsSO.GetByLabels(SocialAvatarsSO.Label.None);

        Assert.All(all, avatar => Assert.Single(kinds, kind => SocialAvatarsSO.LabelsOf(avatar).HasFlag(kind)));
        // Saves may still hold an index from 0 to 19; each has to turn into the name of an avatar
        // that exists.
        Assert.Empty(Enumerable.Range(0, 20).Select(PvePrefs.ConvertOldIndexToNewName).Except(all.Select(avatar => avatar.Name)));
        // A name that is not known falls back to the default avatar instead of failing.
        Assert.Equal(PvePrefs.MalDefault, SocialAvatarsSO.GetByNameOrDefault("gone").Name);
    }

    [Fact]
    public void AnAvatarIsPaidForOnceAndThenWornEverywhere()
    {
        using var game = GameDriver.AtMenu(5);
        var tile = OpenOnAnAvatarForSale(game);

        game.Click(tile);
        game.Settle();
        // Cancelling must leave the avatar unowned and still for sale, so the purchase below
        // starts afresh.
        game.Click("Cancel");
        Assert.False(tile.IsOwned);

        game.Click(tile);
        game.Settle();
        game.Click("BuyAvatar");
        // Changes to another avatar and back, to show that choosing one already owned costs
        // nothing more.
        game.Click(PvePrefs.FemDefault);
        game.Click(tile);
        game.Click("Close");
        game.Settle();

        // The player starts with 150 coins, and the price has been taken from them once.
        Assert.Equal(150 - tile.Cost, CurrencyManager.Coins.Count);
        // The avatar must have reached both the profile on the menu and the pin on the arc.
        Node[] wearers = [game.Scene.PlayerProfileController, game.WaitFor<PlayerProfilePinView>(pin => pin.Name == "PlayerPin")];
        Assert.All(wearers, node => Assert.Equal(tile.Avatar, node.Subtree().OfType<AvatarView>().Single().Avatar));
        Assert.False(HeadlessApp.IsShown(game.Scene.CurrencyHeaderPanel.CoinsCurrencyView));
    }

    [Fact]
    public void TooFewCoinsBuyNothing()
    {
        // One coin short of a hundred, which is too little for the avatar chosen below.
        using var game = GameDriver.AtMenu(5, _ => CurrencyManager.Coins.Count = 99);
        var tile = OpenOnAnAvatarForSale(game);

        game.Click(tile);
        game.Settle();
        game.Click("BuyAvatar");
        game.Settle();

        Assert.Equal((99, false), (CurrencyManager.Coins.Count, tile.IsOwned));
        // The shop opens on top and the purchase dialog stays beneath it, so the player can return
        // to it with more coins.
        Assert.NotNull(game.Scene.DialogsManager.GetTopDialog<ShopDialogController>());
        Assert.Single(game.Shown<ImageBuyDialogController>());
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(13, "\ud83d\ude00")]
    [InlineData(256, "")]
    public void ANameLongerThanOneCanTypeIsShownCutWithoutSplittingACharacter(int length, string end)
    {
        // The emoji takes two chars. After 13 letters it would fill places 14 and 15, so a cut at
        // 14 would split it; the whole emoji goes and 13 letters remain. The longer names are cut
        // to 14.
        var stored = new string('W', length) + end;
        using var game = GameDriver.AtMenu(5, _ => Prefs.Player.SocialName = stored);

        var shown = game.WaitFor<Label>(label => label.PlainText.StartsWith("WWW", StringComparison.Ordinal)).PlainText;

        Assert.Equal(new string('W', Math.Min(length, 14)), shown);
        Assert.InRange(game.Scene.PlayerProfileController.Width, 0, 830);
        // Only the display is cut; showing a long name must not rewrite the save.
        Assert.Equal(stored, Prefs.Player.SocialName);
    }

    [Fact]
    public void ATypedNameIsKeptWithoutEnterAndAnyEditIsReported()
    {
        using var game = GameDriver.AtMenu(5, _ => Prefs.Player.SocialName = "Ada");
        var changes = new List<int>();
        var count = 0;
        PlayerProfileDialogController.OnChangeProfile += () => count++;

        // The three rounds are no edit, an edit that undoes itself, and a real one. The count goes
        // 0, 1, 2, so typing and deleting a letter is reported although the name ends up the same.
        foreach (var edit in new Action[] { () => { }, () => Type("x", Key.Backspace), () => Type("m ") })
        {
            game.Click("Profile");
            game.Settle();
            game.Click("PlayerName");
            edit();
            game.Click("Close");
            game.Settle();
            changes.Add(count);
        }

        Assert.Equal([0, 1, 2], changes);
        // The space typed after the m has been trimmed.
        Assert.Equal("Adam", Prefs.Player.SocialName);
        Assert.True(game.Sees("Adam"));

        // Types the text and then, if one is given, taps a single key.
        void Type(string text, Key? then = null)
        {
            game.Stage.Keyboard.Type(text);
            if (then is { } key)
                game.TapKey(key);
        }
    }

    [Fact]
    public void SelectingTheWholeNameTypesOverItAndAFullNameSaysSo()
    {
        using var game = GameDriver.AtMenu(5, _ => Prefs.Player.SocialName = "Ada");
        game.Click("Profile");
        game.Settle();
        var field = game.Shown<NameField>().Single();
        var plate = field.Children.OfType<Panel>().First();
        game.Click(field);

        game.TapKey(Key.SelectAll);
        Assert.True(field.IsAllSelected);
        game.Stage.Keyboard.Type("Grace");
        Assert.Equal("Grace", field.Text);
        game.TapKey(Key.SelectAll);
        game.TapKey(Key.Backspace);
        Assert.Equal("", field.Text);

        // Fifteen characters for a field that holds 14: the last is refused, and the plate's
        // border takes the refusal colour for a moment before it fades back.
        game.Stage.Keyboard.Type("Bartholomew Ada");
        game.Step();
        Assert.Equal(("Bartholomew Ad", NameField.RefusedColor), (field.Text, plate.BorderColor));
        game.Settle();
        Assert.NotEqual(NameField.RefusedColor, plate.BorderColor);
    }

    [Fact]
    public void TheNameIsEditedWhereTheCaretStands()
    {
        using var game = GameDriver.AtMenu(5, _ => Prefs.Player.SocialName = "Ada");
        game.Click("Profile");
        game.Settle();
        var field = game.Shown<NameField>().Single();
        game.Click(field);

        // Deleting at the start turns Ada into da, and typing Na there gives Nada. End and one
        // step left put the caret before the last a, where the i goes in; the label draws the
        // caret as a bar.
        game.TapKey(Key.Home);
        game.TapKey(Key.Delete);
        game.Stage.Keyboard.Type("Na");
        game.TapKey(Key.End);
        game.TapKey(Key.Left);
        game.Stage.Keyboard.Type("i");
        Assert.Equal("Nadi|a", field.Label.Text);

        game.Click("Close");
        game.Settle();
        Assert.Equal("Nadia", Prefs.Player.SocialName);
    }

    /// <summary>
    /// Leaves the profile dialog open and settled, and returns the first avatar shown that the
    /// player does not own, so callers can click it at once.
    /// </summary>
    private static PlayerImageView OpenOnAnAvatarForSale(GameDriver game)
    {
        game.Click("Profile");
        game.Settle();
        return game.Shown<PlayerImageView>().First(tile => !tile.IsOwned);
    }
}
