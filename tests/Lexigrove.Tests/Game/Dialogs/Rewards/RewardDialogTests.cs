/*
 * Plays the reward dialog from opening to closing, with and without the video that unlocks the
 * bonus items. Setup credits the ordinary items at once, the bonus follows when the video has been
 * watched, and the counter on the screen catches up only when the coins have flown to it. Most
 * tests therefore compare Gained, the wallet, with ShownGain, the counter. Each test gets its own
 * game at level 2 with a video already loaded, and most open the shared Reward or a changed copy
 * of it.
 */
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.Rewards.Items;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Dialogs.Rewards;

public sealed class RewardDialogTests : IDisposable
{
    /// <summary>
    /// Holds 10 + 5 ordinary coins and 100 bonus coins, hence the recurring totals of 15 without
    /// the video and 115 with it.
    /// </summary>
    private static readonly ReceiveItemsInitData Reward = new()
    {
        Items = [Coins(10), Coins(100, isBonus: true), Coins(5)],
        AnalyticId = "gift",
        AnalyticItemType = "gameplay",
        AdPlacement = AdPlacements.RewardedBonusHint,
        ChangeCommonPanelLayer = true,
        ShowBox = true,
    };

    private readonly GameDriver _game = GameDriver.AtLevel(2);

    /// <summary>
    /// A loaded video is the starting point; tests that need none go offline themselves.
    /// </summary>
    public RewardDialogTests() => _game.WaitForVideo();

    /// <summary>
    /// A new player's wallet starts with 150 coins, so this is what the rewards have added.
    /// </summary>
    private static int Gained => CurrencyManager.Coins.Count - 150;

    private int ShownGain => _game.Scene.CurrencyHeaderPanel.CoinsCurrencyView.Count - 150;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVideoAddsTheBonusAndTheCounterWaitsForTheFlight()
    {
        List<string> reports = [];
        ReceiveItemsDialogController.OnReceiveItems +=
            (items, isBonus, type, id) => reports.Add($"{items.Single().Count} {isBonus} {type} {id}");
        Open(Reward with
        {
            OnReceive = (items, hadBonus) => reports.Add($"took {items.Count} {hadBonus}"),
            OnDialogClose = watched => reports.Add($"closed {watched}"),
        });
        // The 15 coins are in the wallet as soon as the dialog is set up, before the counter has
        // moved.
        Assert.Equal((15, 0), (Gained, ShownGain));
        _game.PressEscape();

        _game.Click("WatchForBonus");
        _game.WatchVideo();
        _game.Advance(1);
        // The bonus too is credited before its coins fly, so the counter still stands at 0.
        Assert.Equal((115, 0), (Gained, ShownGain));
        _game.Advance(0.7f);
        Assert.Equal((true, 115), (_game.IsRewardUp, ShownGain));
        _game.WaitUntil(() => _game.Scene.DialogsManager.IsEmpty);

        // The two ordinary piles are merged into one of 15, which is why two items are reported as
        // taken and not three. The bonus is reported separately, with the type "rewarded".
        Assert.Equal(["15 False gameplay gift", "100 True rewarded gift", "took 2 True", "closed True"], reports);
        Assert.Equal(
            [Sounds.PopUpGiftOpen, Sounds.ButtonCommon, Sounds.CommonFlyStart, Sounds.Counter, Sounds.CoinsFlyFinish],
            _game.PlayedSounds.SkipWhile(sound => sound != Sounds.PopUpGiftOpen).Distinct());
        // The reward raised the currency bar to another layer and has to put it back on closing.
        Assert.Equal(Layer.Foreground, _game.Scene.CurrencyHeaderPanel.Layer);
    }

    [Fact]
    public void AVideoClosedEarlyGrantsNothingAndTheLastChanceComesOnlyOnce()
    {
        Open(Reward);
        _game.Click("TakeReward");
        var lastChance = _game.WaitFor<LastChanceItemsDialogController>();
        _game.Click("WatchForBonus");
        _game.CloseVideoEarly();
        _game.WaitUntil(() => lastChance.IsDestroyed);
        // The abandoned video takes no item away: the merged ordinary coins and the locked bonus
        // are both still shown.
        Assert.Equal(2, _game.Shown<GridItemView>().Count());
        // The abandoned video is used up, so another has to load before going on.
        _game.WaitForVideo();
        _game.TakeReward();

        Open(Reward);
        _game.TakeReward();

        // Each of the two rewards gives its 15 ordinary coins and no bonus.
        Assert.Equal((30, 30), (Gained, ShownGain));
        Assert.Single(_game.Tracked("show_dialog"), shown => Equals(shown["name"], "reward_last_chance"));
    }

    [Theory]
    [InlineData("WatchForBonus", 115)]
    [InlineData("TakeReward", 15)]
    public void OnlyTheFirstChoiceCounts(string first, int gain)
    {
        // Marks the last chance as already shown, so that TakeReward closes the dialog without
        // offering it.
        Prefs.Player.ShownLastChanceReward = true;
        var taken = 0;
        var dialog = Open(Reward with { OnReceive = (_, _) => taken++ });
        _game.Settle();
        // False sorts before true, so the button under test comes first and the others follow.
        var buttons = dialog.Subtree().OfType<Button>().OrderBy(button => button.Name != first).ToList();

        // All within one frame, before the video has come up to cover them.
        foreach (var button in buttons.Concat(buttons))
            button.Press();
        _game.WaitUntil(() => dialog.IsDestroyed && !_game.IsAdUp);

        // The bonus depends only on which button came first, and OnReceive runs once despite the
        // repeated presses.
        Assert.Equal((1, gain), (taken, Gained));
    }

    [Fact]
    public void AKillKeepsExactlyWhatWasCredited()
    {
        Open(Reward);
        // The gains add up over three rewards, as the wallet is kept: 15 from the first, 30 with
        // the second, whose video is cut off, and 145 with the third, 30 + 15 + 100.
        KillAndExpect(15);

        Open(Reward);
        _game.Click("WatchForBonus");
        _game.WaitUntil(() => _game.IsAdUp);
        KillAndExpect(30);

        Open(Reward);
        _game.Click("WatchForBonus");
        // Above 45 means that the bonus of the third reward has arrived, since its ordinary coins
        // alone bring the total to exactly 45.
        _game.WaitUntil(() => Gained > 45);
        KillAndExpect(145);

        void KillAndExpect(int gain)
        {
            // Only one frame passes before the kill, so the credit has to be stored by then.
            _game.Step();
            _game.Restart(kill: true);
            _game.WaitForVideo();
            // After the restart the counter agrees with the wallet, and the reward is not offered
            // again.
            Assert.Equal((gain, gain, false), (Gained, ShownGain, _game.IsRewardUp));
        }
    }

    /// <summary>
    /// With AddOnlyBonus the dialog credits just the 100 bonus coins, and with NotAddItems nothing,
    /// even though the video is watched.
    /// </summary>
    [Theory]
    [InlineData(true, false, 100)]
    [InlineData(false, true, 0)]
    public void TheCallerMayKeepTheCreditingToItself(bool addOnlyBonus, bool notAddItems, int gain)
    {
        Open(Reward with { AddOnlyBonus = addOnlyBonus, NotAddItems = notAddItems });
        _game.TakeRewardWithVideo();

        Assert.Equal(gain, Gained);
    }

    [Fact]
    public void RewardsQueueAndEachReleasesOnlyItsOwnHoldOnTheShopButton()
    {
        var bar = _game.Scene.CurrencyHeaderPanel;
        // This is the test's own hold on the shop button. It has to outlast both rewards, which
        // place holds of their own.
        bar.ShopButtonEnable = false;
        Open(Reward);
        var queued = Open(new() { Items = [ItemsManager.CommonHintBulb], IsAutoGet = true });
        // A reward waiting in the queue has already credited its hint although it is not yet on
        // the screen.
        Assert.Equal((1, false), (CurrencyManager.Hints.Count, HeadlessApp.IsShown(queued)));

        _game.TakeReward();
        _game.WaitUntil(() => queued.IsDestroyed);
        _game.Settle();

        Assert.Equal((1, false, Layer.Foreground), (bar.HintsBulbCurrencyView.Count, bar.ShopButtonEnable, bar.Layer));
        // Once the rewards are gone, the bar shows only the coins again, without the hint counter.
        Assert.Equal([bar.CoinsCurrencyView], bar.Children.Where(HeadlessApp.IsShown));
        bar.ShopButtonEnable = true;
        Assert.True(bar.ShopButtonEnable);
    }

    [Fact]
    public void ARewardOverAnotherDialogLowersTheBarThatItLifted()
    {
        var bar = _game.Scene.CurrencyHeaderPanel;
        _game.Scene.DialogsManager.ShowBonusWordsDialog(0, 3, []);
        _game.Scene.DialogsManager.ShowReceiveItemsDialog("test", forceShow: true)
            .Setup(new() { Items = [Coins(5)], IsAutoGet = true });
        // One dialog is left, the bonus words below, so the bar has to come down without waiting
        // for an empty screen.
        _game.WaitUntil(() => _game.Scene.DialogsManager.Children.Count == 1);

        Assert.Equal(Layer.Foreground, bar.Layer);
    }

    [Fact]
    public void WithNoVideoTheButtonSaysSoAndLightsUpWhenThereIsOne()
    {
        _game.SetOnline(false);
        _game.WaitUntil(() => !AdsManager.Instance.CanShow(Reward.AdPlacement));
        var dialog = Open(Reward);
        _game.Click("WatchForBonus");
        var button = dialog.Subtree().Single(node => node.Name == "WatchForBonus");
        // A click on the grey button opens no video and shows a message instead.
        Assert.Equal((1, false), (button.Greyscale, _game.IsAdUp));
        Assert.NotEmpty(_game.Tracked("show_message_panel"));

        _game.SetOnline(true);
        _game.WaitUntil(() => button.Greyscale == 0);
        _game.TakeRewardWithVideo();
        Assert.Equal(115, Gained);
    }

    // A video that came while the buttons faded in is the one a click plays, though the first check is still to come.
    [Fact]
    public void AClickAfterTheButtonsHaveFadedInActsOnWhetherAVideoIsThereNow()
    {
        _game.SetOnline(false);
        _game.WaitUntil(() => !AdsManager.Instance.CanShow(Reward.AdPlacement));
        var dialog = Open(Reward);
        var button = dialog.Subtree().Single(node => node.Name == "WatchForBonus");
        var shownAt = Clock.Time;
        _game.SetOnline(true);
        _game.WaitUntil(() => _game.CanClick(button));
        // Up only once the box has opened, and still before the button's first check.
        Assert.InRange(Clock.Time - shownAt, 1.5, 3.5);

        _game.Click("WatchForBonus");

        // The button is still grey, yet the video plays: the click asks for itself whether there
        // is one and does not go by the colour.
        Assert.Equal((1, true), (button.Greyscale, _game.IsAdUp));
        Assert.Empty(_game.Tracked("show_message_panel"));
    }

    // The check runs only while there is no video, and ends once there is one: a lit button never greys again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVideoButtonAsksOnlyUntilAVideoCanBeShown(bool isReady)
    {
        _game.SetOnline(isReady);
        _game.WaitUntil(() => AdsManager.Instance.CanShow(Reward.AdPlacement) == isReady);
        var dialog = Open(Reward);
        var button = dialog.Subtree().Single(node => node.Name == "WatchForBonus");
        _game.Advance(6);
        Assert.Equal(isReady ? 0 : 1, button.Greyscale);

        _game.SetOnline(true);
        _game.WaitUntil(() => button.Greyscale == 0);
        _game.SetOnline(false);
        // Going offline again for 13 seconds, well over the time in which the check had found a
        // video, leaves the button lit.
        _game.Advance(13);
        Assert.Equal(0, button.Greyscale);
    }

    [Fact]
    public void LockedRocketsArePaidInCoinsAndBonusItemsShareTheLowerRow()
    {
        var bonusBulb = ItemsManager.CommonHintBulb with { IsBonus = true };
        Open(Reward with { Items = [Coins(1, isBonus: true), bonusBulb, ItemsManager.CommonHintRocket] });
        _game.Settle();

        // Cards of one row share a rounded Y. Y grows upwards, so the descending order puts the
        // top row first.
        var rows = _game.Shown<GridItemView>().GroupBy(view => MathF.Round(view.Y)).OrderByDescending(row => row.Key);
        Assert.Equal([[false], [true, true]], rows.Select(row => row.Select(view => view.Item.IsBonus).ToArray()));
        // More than 1 coin can only come from the locked rocket, as the bonus pile holds just 1.
        Assert.Equal((0, true), (CurrencyManager.Rockets.Count, Gained > 1));
    }

    /// <summary>
    /// Rows hold three cards by default. With 3 ordinary and 4 bonus items, 3 + 3 + 1 becomes 2 + 4
    /// + 1, whereas 4 and 3 stay at 3 + 3 + 1 because the ordinary items are the majority.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 2, 3 })]
    [InlineData(3, 4, new[] { 2, 4, 1 })]
    [InlineData(4, 5, new[] { 2, 4, 3 })]
    [InlineData(4, 3, new[] { 3, 3, 1 })]
    public void AnOddRewardThatIsMostlyBonusMovesAnItemFromTheTopRowToTheNext(int ordinary, int bonus, int[] rows)
    {
        // Without this the rocket would be paid out in coins and would not appear as a card of its
        // own.
        Prefs.Player.IsRocketEnable = true;
        Item[] kinds = [Coins(1), ItemsManager.CommonHintBulb, ItemsManager.CommonHintRocket, ItemsManager.TempNoAds, ItemsManager.ShopNoAds];
        Open(Reward with { Items = [.. kinds.Take(ordinary), .. kinds.Take(bonus).Select(item => item with { IsBonus = true })] });
        _game.Settle();

        var lines = _game.Shown<GridItemView>().GroupBy(view => MathF.Round(view.Y)).OrderByDescending(row => row.Key).ToList();
        Assert.Equal(rows, lines.Select(row => row.Count()));
        // Read from left to right and from the top down, all ordinary items come before the bonus
        // ones, even when a row mixes the two.
        Assert.Equal(Enumerable.Range(0, ordinary + bonus).Select(index => index >= ordinary),
            lines.SelectMany(row => row.OrderBy(view => view.X)).Select(view => view.Item.IsBonus));
        // The canvas has its origin in the middle, so its sides lie at plus and minus half the
        // width.
        var edge = Stage.CanvasSize.X / 2;
        Assert.All(lines.SelectMany(row => row), view => Assert.True(view.CanvasRect.Left >= -edge && view.CanvasRect.Right <= edge));
        AssertCardsAndPlatesApart();
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(1, 5)]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    [InlineData(4, 5)]
    public void ABonusPlateKeepsClearOfTheRowBelowAndOfTheButtons(int ordinary, int bonus)
    {
        Prefs.Player.IsRocketEnable = true;
        Item[] kinds = [Coins(1), ItemsManager.CommonHintBulb, ItemsManager.CommonHintRocket, ItemsManager.TempNoAds, ItemsManager.ShopNoAds];
        Open(Reward with { Items = [.. kinds.Take(ordinary), .. kinds.Take(bonus).Select(item => item with { IsBonus = true })] });
        _game.Settle();

        AssertCardsAndPlatesApart();
        var button = _game.Shown<PushButton>().Single(button => button.Name == "WatchForBonus").CanvasRect;
        // Since Y grows upwards, a card clears the button when its lowest edge lies above the
        // button's top.
        Assert.All(_game.Shown<GridItemView>(), view => Assert.True(Reach(view).Bottom > button.Top, $"{Reach(view)} over {button}"));
    }

    [Fact]
    public void ARewardWithNothingInItStillComesAndGoes()
    {
        var dialog = Open(new() { Items = [], IsAutoGet = true });
        // With no item to fly or to credit, the dialog must still reach its end and not hold up
        // the queue.
        _game.WaitUntil(() => dialog.IsDestroyed);
        Assert.Equal(0, Gained);
    }

    [Fact]
    public void AfterTheLastChanceTheButtonsAndTheTitleFadeAsTheyWouldWithoutIt()
    {
        var dialog = Open(Reward with { TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey });
        _game.Click("TakeReward");
        _game.WaitFor<LastChanceItemsDialogController>();
        _game.Settle();
        _game.Click("SkipBonus");
        var title = dialog.Subtree().OfType<Label>().Single(label => label.PlainText == "Your reward");
        var take = dialog.Subtree().Single(node => node.Name == "TakeReward");

        _game.Advance(0.2f);
        Assert.All([title, take], node => Assert.InRange(Opacity(node), 0.1f, 0.9f));
        // By 0.55 s after the check began, both the title and the button must be gone.
        _game.Advance(0.35f);
        Assert.All([title, take], node => Assert.Equal(0, Opacity(node)));

        // Multiplies the alpha of the node by that of its ancestors, because a fade on a parent
        // hides the node without changing its own value.
        static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);
    }

    [Fact]
    public void AnEarnedSpanWithoutAdsIsPresented()
    {
        var noAds = _game.Scene.NoAdsManager;
        // Counting as many ads as the price earns the span, and its reward then comes up by
        // itself.
        for (var i = 0; i < noAds.Price; i++)
            noAds.IncAccumulatedAds();
        _game.WaitUntil(() => _game.Sees($"{noAds.NoAdsHours} hours without ads"));
        _game.TakeReward();

        Assert.Equal(0, Gained);
        Assert.Contains(Sounds.CommonFlyFinish, _game.PlayedSounds);
    }

    /// <summary>
    /// The automatic take comes 1.5 s after opening, and a title puts it off by another 0.5 s.
    /// </summary>
    [Theory]
    [InlineData("", 1.5)]
    [InlineData("Dialog.ReceiveItems.CommonTitle", 2.0)]
    public void AnAutomaticTakeWaitsForTheTitleOnlyWhenThereIsOne(string titleKey, double delay)
    {
        double? takenAt = null;
        var shownAt = Clock.Time;
        Open(new() { Items = [Coins(5)], TitleKey = titleKey, IsAutoGet = true, OnReceive = (_, _) => takenAt = Clock.Time });
        _game.WaitUntil(() => takenAt != null);

        Assert.Equal(delay, takenAt!.Value - shownAt, 0.04);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastChanceKeepsTwoBonusItemsWhereTheyStoodAndLinesUpAnyOtherNumber(bool isPair)
    {
        Item[] bonuses = isPair ? [Coins(100, isBonus: true), ItemsManager.CommonHintBulb with { IsBonus = true }] : [Coins(100, isBonus: true)];
        Open(Reward with { Items = [Coins(10), .. bonuses] });
        _game.Settle();
        // The pictures are noted before the last chance opens, so that its copies can be compared
        // with where the originals stood.
        var grid = _game.Shown<GridItemView>().Where(view => view.Item.IsBonus).Select(PictureOf).ToList();
        _game.Click("TakeReward");
        var lastChance = _game.WaitFor<LastChanceItemsDialogController>();
        _game.Settle();

        // A copy is recognised by the same sprite and size. Single() fails if one is missing or
        // doubled.
        var copies = grid.Select(picture => lastChance.Subtree().OfType<Image>()
            .Single(image => image.Sprite == picture.Sprite && image.Size == picture.Size).CanvasPosition);
        // A pair keeps its positions exactly, while a lone item moves to the middle of the canvas,
        // at X 0.
        if (isPair)
            Assert.Equal(grid.Select(picture => picture.CanvasPosition), copies);
        else
            Assert.Equal(0, Assert.Single(copies).X, 0.5f);
        Assert.True(_game.Sees("Free: "));
    }

    [Fact]
    public void ABonusLockSitsOnTheBottomRightCornerOfItsPicture()
    {
        Open(Reward with { Items = [Coins(10), ItemsManager.CommonHintBulb with { IsBonus = true }] });
        _game.Settle();

        var view = _game.Shown<GridItemView>().Single(view => view.Item.IsBonus);
        var picture = PictureOf(view).PictureRect;
        // PictureRect is in the image's own coordinates, so the corner is converted before it is
        // compared with positions on the canvas.
        var corner = PictureOf(view).ToCanvas(new Vector2(picture.Right, picture.Bottom));
        var lockPlate = view.Children.OfType<Panel>()
            .Single(panel => panel.Subtree().OfType<Image>().Any(image => image.Sprite == "icon/lock-key-fill"));
        Assert.Equal(corner.X, lockPlate.CanvasPosition.X, 0.5f);
        Assert.Equal(corner.Y, lockPlate.CanvasRect.Bottom, 0.5f);
    }

    // The rays behind the items slow to rest a sixth of a turn on, as upright as they began, and turn in steps that the
    // window draws a few dozen times rather than in every frame.
    [Fact]
    public void TheRaysComeToRestInSteps()
    {
        var rays = Open(Reward).Subtree().OfType<Image>().Single(image => image is { Sprite: "fx/rays", Width: 1280 });
        var angles = new List<float>();
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            _game.Step();
            // For a TransformRotator the visible angle is its Rotation plus its Turn, so both are
            // added.
            angles.Add(rays.Rotation + ((rays as TransformRotator)?.Turn ?? 0));
        }

        // The 300 frames may show only 20 to 45 different angles; turning in every frame would
        // give far more.
        Assert.InRange(angles.Distinct().Count(), 20, 45);
        // The remainder of a negative angle is negative in C#, so 30 is added and the remainder
        // taken again: -50 gives -20, then 10. A result of 0 means a whole multiple of 30 degrees.
        Assert.Equal(0, (angles[^1] % 30 + 30) % 30, 0.01f);
    }

    private static Image PictureOf(GridItemView view) => view.Children.OfType<Image>().Single();

    // The card with what hangs from it: the plate that marks a bonus reaches below the card.
    private static Rect Reach(GridItemView view) =>
        view.Subtree().OfType<Panel>().Where(HeadlessApp.IsShown).Aggregate(view.CanvasRect, (rect, panel) => rect.Union(panel.CanvasRect));

    private void AssertCardsAndPlatesApart()
    {
        var views = _game.Shown<GridItemView>().ToList();
        foreach (var (index, view) in views.Index())
        {
            // Skipping the cards up to and including this one compares each pair once. Cards that
            // only touch share an area with no width or height, and they pass.
            Assert.All(views.Skip(index + 1), other =>
                Assert.False(Reach(view).Intersect(Reach(other)).Size is { X: > 0, Y: > 0 }, $"{view.Item} meets {other.Item}"));
        }
    }

    private static Item Coins(int count, bool isBonus = false) =>
        ItemsManager.CommonCoins with { Count = count, IsBonus = isBonus };

    /// <summary>
    /// Asks for the dialog and sets it up at once, without waiting for it to appear. With another
    /// reward open, the returned dialog is still queued although its items may already be credited.
    /// </summary>
    private ReceiveItemsDialogController Open(ReceiveItemsInitData data)
    {
        var dialog = _game.Scene.DialogsManager.ShowReceiveItemsDialog("test");
        dialog.Setup(data);
        return dialog;
    }
}
