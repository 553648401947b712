/*
 * Passes three pictures with their texts to the base dialog, the last two drawn by Trade as
 * something given, an arrow and what it earns.
 */
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>The daily mode in three steps: days, gems and stars, artifacts.</summary>
public sealed class DailyHowToPlayDialogController() : HowToPlayDialog(
    UsualFadeTime,
    (TodayLabel.OnSheet(230), LocalizationKeys.DialogHowToPlayDailyBodyTopKey),
    (Trade(new("items/gem", 190), Star(140), Star(140), Star(140)), LocalizationKeys.DialogHowToPlayDailyBodyMidKey),
    (Trade(Star(170), new(ArtifactContainer.Sprites[0], 200), new("gift/box", 200)),
        LocalizationKeys.DialogHowToPlayDailyBodyBottomKey))
{
    /// <summary>
    /// Makes a new image at each call, as one picture shows several stars side by side. Static,
    /// like Trade, because the base constructor's arguments cannot use the instance.
    /// </summary>
    private static Image Star(float size) => new("fx/star", size) { Color = Palette.Gold };

    private static Row Trade(Image given, params Image[] earned) => new()
    {
        Spacing = 40,
        Children =
        [
            given,
            new Image("icon/arrow-right-bold", 84) { Color = Palette.Mist },
            new Row { Spacing = 8, Children = earned },
        ],
    };
}
