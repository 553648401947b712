/*
 * Shows the player's best reported score as a single row under a trophy, or a grey trophy and a
 * different note when there is none. The body is filled from top to bottom, so the order of the
 * additions is the order on screen.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Services.GameService;

namespace Lexigrove.Game.Monetisation.Social.Screens;

/// <summary>The best score reported. The local service knows no other players, and makes none up.</summary>
public sealed class LeaderboardDialog : BaseDialogController
{
    public LeaderboardDialog(BestScore? best) : base(LocalizationKeys.DialogSettingScoreKey)
    {
        Body.Children =
        [
            new ScalableTextView("GameService.Local") { Color = Palette.Field, Label = { Color = Palette.SoftInk } },
            new Image("emoji/trophy", 300) { Greyscale = best == null ? 1 : 0 },
        ];
        if (best != null)
        {
            // Reading the name also stores one for a player who has none yet.
            Body.Add(new RecordRow(
                new AvatarView(RecordRow.BadgeSize, SocialAvatarsSO.PlayerAvatar),
                OutsideText.AsWritten(SocialManager.Name),
                RecordRow.DateText(best.Time),
                new Label(best.Score.ToSpacedStr(), TextSize.Button) { Color = Palette.Violet }));
        }
        Body.Add(Labels.Prose(best == null ? "GameService.NoScore" : "GameService.ScoreNote"));
    }
}
