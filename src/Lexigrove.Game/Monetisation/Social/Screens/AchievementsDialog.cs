/*
 * Lists the achievements as rows under a progress bar, from a dictionary that maps each unlocked
 * id to its time. The constructor makes one row for each pack and a last one for hints, and Entry
 * decides from the dictionary how each looks. Everything is built once, so an achievement unlocked
 * later needs a new dialog.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Monetisation.Social.Screens;

/// <summary>Every achievement, in colour once it has been reported.</summary>
public sealed class AchievementsDialog : BaseDialogController
{
    private readonly IReadOnlyDictionary<string, DateTime> _unlocked;

    public AchievementsDialog(IReadOnlyDictionary<string, DateTime> unlocked) : base("Dialog.Setting.Achivments")
    {
        // Must be set before the rows are built, because Entry reads it.
        _unlocked = unlocked;
        var packs = PacksInfo.Instance;
        // An achievement's place in the list is also its pack's index, so the order of the ids
        // must follow the packs. The goal shows that index plus one: index 0 is pack 1.
        RecordRow[] rows =
        [
            .. GPGSIds.Achievements.Take(packs.PacksCount).Select((id, pack) => Entry(id, packs.PackIconSprites[pack],
                packs.PackColors[pack], PacksInfo.PackTitle(pack), Texts.GetFormatted("GameService.PackGoal", pack + 1))),
            Entry(GPGSIds.AchievementHints, ItemsManager.HintBulbSprite, Palette.Sky, Texts.Get("GameService.HintsTitle"),
                Texts.GetFormatted("GameService.HintsGoal", GPGSIds.HintsAchievementsCount)),
        ];
        var list = new Column { Spacing = 24, Children = rows };
        // Counts known ids found in the dictionary, not the dictionary's size, so an unfamiliar id
        // adds nothing. With 3 unlocked of 12 rows, the caption is 3/12 and the bar stands at
        // 0.25.
        var count = GPGSIds.Achievements.Append(GPGSIds.AchievementHints).Count(unlocked.ContainsKey);

        Body.Children =
        [
            new ScalableTextView("GameService.Local") { Color = Palette.Field, Label = { Color = Palette.SoftInk } },
            new ProgressBar
            {
                Width = Labels.ContentWidth,
                Value = (float)count / rows.Length,
                Caption = $"{count}/{rows.Length}",
                Track = { Color = Palette.Field },
                CaptionOnTrack = { Color = Palette.Ink },
            },
            new ScrollView(list) { Size = new(Labels.ContentWidth, 1190), MaskRadius = 48 },
        ];
    }

    private static LocalizationController Texts => LocalizationLocator.Controller;

    private RecordRow Entry(string id, string sprite, Color color, string title, string goal)
    {
        var badge = new Panel
        {
            Size = new(RecordRow.BadgeSize),
            Radius = Panel.Round,
            Border = 8,
            BorderColor = color,
            Children = [new Image(sprite, 92)],
        };
        // Being in the dictionary is what counts as unlocked; the time only supplies the date
        // shown in place of the goal.
        if (_unlocked.TryGetValue(id, out var time))
            return new RecordRow(
                badge, title, Texts.GetFormatted("GameService.Unlocked", RecordRow.DateText(time)), new CheckMark());
        (badge.Greyscale, badge.Alpha) = (1, 0.6f);
        return new RecordRow(badge, title, goal, new Image("icon/lock-simple-fill", 76) { Color = Palette.TabText });
    }
}
