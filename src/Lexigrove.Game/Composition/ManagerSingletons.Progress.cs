/*
 * Makes the progress screen, its controllers, the gift and the next-level button on first read.
 * ArrangeProgress then places them in the screen, using the same button instances that
 * ProgressButtonsView was given, so what that view shows is what stands here.
 */
using Lexigrove.Game.Scene.Progress;
using Lexigrove.Game.Scene.Progress.Gifts;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public ProgressScreenView ProgressScreen => field ??= new();
    public ProgressScreenManager ProgressScreenManager => field ??= new();
    public GameProgressController GameProgressController => field ??= new(ProgressScreen, ProgressScreenManager, GamePipeline);
    /// <summary>
    /// Content is read when this view is made, which can be before ArrangeProgress runs, so it must
    /// not depend on that step.
    /// </summary>
    public FullBoardView FullBoardView => field ??= new(ProgressScreen.Content, BoardController);
    public GiftForLevelView GiftForLevelView => field ??= new();

    public GiftForLevelsController GiftForLevelsController =>
        field ??= new(GiftForLevelView, GameController, RewardsSettingController, DialogsManager, Analytics);

    public NextLevelButtonView NextLevelButtonView =>
        field ??= new(ProgressScreenManager, GameProgressController, FullBoardView, ProgressPictureView, DialogsManager);

    /// <summary>The side buttons, in the order in which they show.</summary>
    public ProgressButtonsView ProgressButtonsView => field ??= new(
    [
        RocketAdRewardedController.View,
        NoAdsProgressButtonView,
        PveProgressButtonView,
        DailyProgressButtonView,
    ]);

    /// <summary>The progress screen's panels and buttons, back to front.</summary>
    private void ArrangeProgress()
    {
        // The order decides what covers what: the gift comes first and so lies behind the buttons,
        // and the picture comes last and so lies over them. With both offers at full width the row
        // takes 540 + 40 + 540 = 1120.
        ProgressScreen.Controls.Children =
        [
            GiftForLevelView,
            // A row of two offers at most, each up to 540 by 150.
            new Row
            {
                Name = "Offers",
                Spacing = 40,
                Children =
                [
                    RocketAdRewardedController.View,
                    NoAdsProgressButtonView,
                ],
            }.AboveBanner(ProgressLayout.OffersRise),
            PveProgressButtonView,
            DailyProgressButtonView,
            NextLevelButtonView,
            ProgressPictureView,
        ];
        // Added to the screen itself, so it has no place in the order of the controls above.
        ProgressScreen.Add(FullBoardView);
    }
}
