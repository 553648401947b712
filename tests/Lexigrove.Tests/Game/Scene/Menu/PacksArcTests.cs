/*
 * Checks the arc of packs on the main menu and the simulated rivals whose pins stand on it. Rivals
 * live in the saved player data and advance with the wall clock, so their tests only move the
 * clock or edit the save and call Simulate again. The arc tests open the menu at a chosen level
 * and measure pin positions, sibling order and angles. Where only the drawing can tell, they
 * compare pixels of two pictures, one with and one without the thing in question.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Menu.Arc;
using Lexigrove.Game.Shell.Storage;
using SkiaSharp;

namespace Lexigrove.Tests.Game.Scene.Menu;

public sealed class PacksArcTests
{
    private static PacksInfo Packs => PacksInfo.Instance;

    [Fact]
    public void RivalsStartApartAndMoveOnlyByWholeHours()
    {
        using var app = new HeadlessApp();
        var start = Rivals.Simulate();
        Assert.Equal(10, start.DistinctBy(rival => rival.Id).Count());
        // Ten different packs below 16 show that the starting rivals are spread out, not bunched
        // in one pack.
        Assert.Equal(10, start.Select(rival => Packs.GetLastPackId(rival.Score)).Where(pack => pack < 16).Distinct().Count());

        // One minute short of a whole hour, so no score may change.
        app.WallClock.Now += TimeSpan.FromMinutes(59);
        Assert.Equal(start.Select(rival => rival.Score), Rivals.Simulate().Select(rival => rival.Score));

        app.WallClock.Now += TimeSpan.FromHours(2);
        var moved = Rivals.Simulate();
        // A single rival may stand still or gain up to 6 percent, but none falls back; that some
        // do move is left to the sum below.
        Assert.All(start.Zip(moved), pair => Assert.InRange(pair.Second.Score, pair.First.Score, pair.First.Score * 1.06));
        Assert.True(moved.Sum(rival => rival.Score) > start.Sum(rival => rival.Score));
        Assert.Equal(app.WallClock.Now, Prefs.Player.LastBotsSimulationDate);
    }

    [Fact]
    public void RivalsMoveOnAgainAnHourAfterAClockAYearAheadIsPutRight()
    {
        using var app = new HeadlessApp();
        app.WallClock.Now += TimeSpan.FromDays(365);
        var start = Rivals.Simulate();
        app.WallClock.Now -= TimeSpan.FromDays(365);
        // This call meets a saved date a year in the future and has to come to terms with it. Were
        // that date kept, the rivals would stand still until the clock had caught up with it.
        Rivals.Simulate();

        app.WallClock.Now += TimeSpan.FromHours(2);

        Assert.True(Rivals.Simulate().Sum(rival => rival.Score) > start.Sum(rival => rival.Score));
    }

    [Fact]
    public void DamagedAndFinishedRivalsAreReplaced()
    {
        using var app = new HeadlessApp();
        Prefs.Player.FriendsInfoList =
            [new("x", 5, true), new("-1", 5, true), new("2", -5, true), new("3", int.MaxValue, true), new("4", 0, true)];
        // An id that is no number, a negative id and a negative score are each dropped, while a
        // score of zero and one far past the end are both kept for now.
        Assert.Equal(["3", "4"], Rivals.Simulate().Select(rival => rival.Id));

        // Nine years without a simulation give the rivals ample hours to move in.
        Prefs.Player.LastBotsSimulationDate = app.WallClock.Now.AddYears(-9);
        var rivals = Rivals.Simulate();

        // The finished rival 3 is gone, 4 has moved up to first place, and new ones fill the list
        // to ten. The upper bound is one below the total, so none of them has finished.
        Assert.Equal((10, "4"), (rivals.Count, rivals[0].Id));
        Assert.All(rivals, rival => Assert.InRange(rival.Score, 0, Packs.TotalScore() - 1));
    }

    [Fact]
    public void APlayerAndARivalPastTheLastLevelStandAtTheStartOfTheLastPack()
    {
        // The save is put 50 levels beyond the end of the last pack, which lifts the player's
        // level to the total or more, as the first assertion confirms before anything is drawn.
        var last = Packs.PacksCount - 1;
        using var game = GameDriver.AtMenu(Packs.TotalScore() - 1,
            _ => Prefs.Provider.SetInt($"_UnlockedLevelIden{last}", Packs.PackLevelsCount[last] + 50));
        Assert.True(Prefs.Player.LastLevel() >= Packs.TotalScore());

        // Each run starts with new rivals, so the finished one comes in later.
        Prefs.Player.FriendsInfoList = [new("3", int.MaxValue, true)];
        // Leaving the levels page and coming back lets the arc take up the list just set.
        game.ClickThrough("ShopTab");
        game.ClickThrough("LevelsTab");
        var player = game.WaitFor<PlayerProfilePinView>(pin => pin.Name == "PlayerPin");
        var rival = game.WaitFor<PlayerProfilePinView>(pin => pin.Name == "RivalPin");

        // X is 0 at the top of the arc. The rival's huge score must give the very same place, not
        // one further along.
        Assert.Equal(0, player.LocalPosition.X, 0.1);
        Assert.Equal(player.LocalPosition, rival.LocalPosition);
        Assert.Equal(Packs.PackColors[last], rival.Color);
    }

    [Fact]
    public void ThePlayerStandsAtTheTopAndADragTurnsTheArcAsFarAsItsEnd()
    {
        using var game = GameDriver.AtMenu(4);
        var pin = game.WaitFor<PlayerProfilePinView>(pin => pin.Name == "PlayerPin");
        // The player's own place is at the top when the arc opens.
        Assert.Equal(0, pin.LocalPosition.X, 0.1);

        // Half of the first pack lies behind the player, which is all that there is to turn back.
        game.Drag([new Vector2(-300, 300), new Vector2(-200, 300), new Vector2(300, 300)]);

        // Atan2 is given X first, so the angle is measured from straight up and grows to the
        // right. Packs lie 30 degrees apart and the player is halfway through the first, so the
        // 600 units dragged turn the arc by 15 degrees and no more.
        Assert.Equal(15, float.RadiansToDegrees(MathF.Atan2(pin.LocalPosition.X, pin.LocalPosition.Y)), 0.1);
    }

    [Fact]
    public void PinsStandOnTheirRadiusBehindTheLogosWithThePlayersInFrontOfTheRivals()
    {
        // The first level of the second pack, right on its logo.
        using var game = GameDriver.AtMenu(Packs.PackLevelsCount[0]);
        var arc = game.WaitFor<GameProgressArcView>();
        game.Settle();
        var pins = game.Shown<PlayerProfilePinView>().ToList();
        var player = pins.Single(pin => pin.Name == "PlayerPin");

        // The length of the local position is the distance from the arc's centre.
        Assert.All(pins, pin => Assert.Equal(740, pin.LocalPosition.Length(), 0.1));
        var logos = arc.Children.OfType<GameProgressArcPackLogoView>().Min(logo => logo.SiblingIndex);
        // A higher sibling index is drawn further in front. Pins therefore stay below the lowest
        // logo, and the player's pin has the highest index among the pins; index 0 is not for
        // pins.
        Assert.All(pins, pin => Assert.InRange(pin.SiblingIndex, 1, logos - 1));
        Assert.All(pins.Where(pin => pin != player), pin => Assert.True(pin.SiblingIndex < player.SiblingIndex));
    }

    [Fact]
    public void AWideWindowShowsTheArcPastTheCanvasEdge()
    {
        using var game = GameDriver.AtMenu(58);
        game.Stage.Resize(1600, 900);
        game.Settle();
        // A logo whose centre is beyond half the canvas width, visible only because the window is
        // wider than the canvas.
        var logo = game.Shown<GameProgressArcPackLogoView>().First(logo => Math.Abs(logo.CanvasPosition.X) > Stage.CanvasSize.X / 2);
        var pixel = game.Stage.Viewport.ToPixels(logo.CanvasPosition);

        var seen = ColourAt();
        // Hiding the logo must change the pixel at its centre; if the arc were cut off at the
        // canvas edge, both pictures would show the same colour there.
        logo.Alpha = 0;
        game.Step();
        Assert.NotEqual(seen, ColourAt());

        SKColor ColourAt()
        {
            using var picture = game.TakePicture();
            using var bitmap = SKBitmap.FromImage(picture);
            return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    // A line that ran on whole past the last logo shown ended in nothing at a wide window, where a rival could stand at
    // its end with no pack under it: it is whole between the logos, and beyond them it goes on in dots.
    [Theory]
    [InlineData(1920, 1080, 58)]
    [InlineData(800, 800, 58)]
    [InlineData(1920, 1080, 140)]
    public void TheLineJoinsTheLogosShownAndLeadsOnInDots(int width, int height, int level)
    {
        using var game = GameDriver.AtMenu(level);
        // Out of sight, before the first pack, so that no pin covers the line.
        Prefs.Player.FriendsInfoList = [.. Enumerable.Range(0, 10).Select(id => new PlayerInfo($"{id}", 0, true))];
        game.ClickThrough("ShopTab");
        game.ClickThrough("LevelsTab");
        game.Stage.Resize(width, height);
        game.Settle();
        var track = game.Shown<ArcTrack>().Single();
        // Taking the offset off brings the ends of the joined line into the same angles as the
        // dots and IsDrawn.
        var (first, last) = (track.Joined.First - track.AngleOffset, track.Joined.Last - track.AngleOffset);
        Assert.InRange(last - first, 120, 180);

        using var drawn = Picture();
        // With the track hidden the second picture holds everything else, so a pixel that differs
        // between the two was drawn by the track. The step in between lets the change reach the
        // picture.
        track.Alpha = 0;
        game.Step();
        using var bare = Picture();
        bool IsDrawn(float angle)
        {
            // Angles run clockwise from the left end of the half circle: 0 gives (-1, 0), 90 gives
            // (0, 1) at the top, and 180 gives (1, 0).
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var pixel = game.Stage.Viewport.ToPixels(track.ToCanvas(new Vector2(-cos, sin) * GameProgressArcView.Radius));
            return drawn.GetPixel((int)pixel.X, (int)pixel.Y) != bare.GetPixel((int)pixel.X, (int)pixel.Y);
        }

        // Midway between two logos, and on each dot clear of the logo and the one after it, but not between them.
        Assert.True(IsDrawn(last - GameProgressArcView.SegmentAngle / 2));
        // Dots within 8 degrees of an end are left out, as the logo there could cover them.
        var clear = track.Dots().Where(dot => dot.Angle > last + 8 || dot.Angle < first - 8).ToList();
        Assert.NotEmpty(clear);
        Assert.All(clear, dot => Assert.True(IsDrawn(dot.Angle), $"no dot at {dot.Angle}"));
        // The sign points away from the top, so the probe falls half a step outside the dot on
        // either side, where a dotted line has its gap and a whole one would show.
        Assert.All(clear, dot => Assert.False(IsDrawn(dot.Angle + Math.Sign(dot.Angle - 90) * ArcTrack.DotStep / 2),
            $"drawn past the dot at {dot.Angle}"));
        // Holds for the dots near the logos too, which the pixel checks pass over.
        Assert.All(track.Dots(), dot => Assert.True(dot.Angle < first || dot.Angle > last));

        SKBitmap Picture()
        {
            using var picture = game.TakePicture();
            return SKBitmap.FromImage(picture);
        }
    }

    [Fact]
    public void EveryLogoOnTheHalfCircleShowsWhole()
    {
        // The player's pin in the middle of the first pack puts packs 0 to 3 between 75 and 165 degrees.
        using var game = GameDriver.AtMenu(4);
        game.Settle();

        var logos = game.Shown<GameProgressArcPackLogoView>().ToList();
        // They stand at 75, 105, 135 and 165 degrees, with the player at 90 between the first two;
        // even the one nearest the end is neither shrunk nor faded.
        Assert.Equal(4, logos.Count);
        Assert.All(logos, logo => Assert.Equal((1f, 1f), (logo.Scale, logo.Alpha)));
    }
}
