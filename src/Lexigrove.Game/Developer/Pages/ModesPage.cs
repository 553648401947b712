/*
 * Edits the saved state of three modes in place, reading and writing their preferences directly.
 * The scene is needed for the rules around them: the next opponent's difficulty, the stars an
 * artifact takes and the opening of the album's pictures.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Developer.Controls;

namespace Lexigrove.Game.Developer.Pages;

/// <summary>The state of the battles, the daily levels and the album.</summary>
public sealed class ModesPage : DebugPage
{
    public ModesPage(ManagerSingletons scene)
    {
        AddBattles(scene, Prefs.Pve);
        AddDaily(scene, Prefs.Daily);
        AddAlbum(scene, Prefs.AlbumPrefs);
    }

    private void AddBattles(ManagerSingletons scene, PvePrefs pve)
    {
        AddHeading("Battles");
        var next = scene.PveController.Settings.GetDifficult(pve.LastPveLevelId);
        // The index is cast to BotDifficulty and back, so the captions must stand in the order of
        // its values.
        AddRow("BotDiffDropdown", "Next opponent", new ChoiceRow(
            ["weak", "equal", "strong"], (int)next, index => DebugValues.NextBotDiff = (BotDifficulty)index, ControlWidth));
        AddToggle("BotToastToggle", "Name the opponent's strength", DebugValues.BotToast, isOn => DebugValues.BotToast = isOn);
        // The saved number is one less than the one shown: a stored 7 shows as 8, and typing 1
        // stores 0, the lowest that the check lets in.
        AddNumber("PveLevelText", "Next battle", () => pve.LastPveLevelId + 1, n => pve.LastPveLevelId = n - 1, n => n > 0);
        AddNumber("PveGiftText", $"Trophies to the gift, of {pve.GiftTrophiesNeed}", () => pve.GiftAccum, n => pve.GiftAccum = n,
            n => n >= 0 && n <= pve.GiftTrophiesNeed);
        AddNumber("CupsText", "Trophies", () => pve.Trophies, n => pve.Trophies = n);
    }

    private void AddDaily(ManagerSingletons scene, DailyPrefs daily)
    {
        AddHeading("Daily levels");
        var stars = new DebugSlider(() => daily.StarsCount, n => daily.StarsCount = n, scene.DailyManager.GetStarsForArtifact);
        // The stars' maximum may depend on the artifact, so the slider is redrawn. This handler is
        // attached after the field's own and therefore runs once the new number is written.
        AddNumber("LastArtifactText", "Artifacts", () => daily.LastArtifact, n => daily.LastArtifact = n, n => n >= 0)
            .EditEnded += _ => stars.ShowValue();
        AddRow("DailyStarsSlider", "Stars", stars);
        AddNumber("NextLevelText", "Next level", () => daily.Level + 1, n => daily.Level = n - 1, n => n > 0);
    }

    private void AddAlbum(ManagerSingletons scene, AlbumPrefs album)
    {
        AddHeading("Album");
        AddToggle("AlbumOverrideCapacityProgress", "Fixed number of levels for a picture", album.OverrideCapacityProgress,
            isOn => album.OverrideCapacityProgress = isOn);
        // Whatever is typed, at least 1 is stored: 5 stays 5, while 0, a negative number and text
        // that is no whole number all give 1.
        AddText("AlbumCapacityProgress", "Levels for a picture", () => $"{album.CapacityProgressCheat}",
            text => album.CapacityProgressCheat = int.TryParse(text, out var levels) ? Math.Max(1, levels) : 1);
        AddButton("AlbumOpenAllPicturesButton", "Open all pictures", scene.AlbumController.AlbumHelper.OpenAllPictures);
    }
}
