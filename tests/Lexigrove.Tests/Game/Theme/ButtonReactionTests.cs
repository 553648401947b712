/*
 * Presses buttons of different widths in the rating dialog and checks that each shrinks and
 * darkens alike while held and recovers after release.
 */
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Theme;

public sealed class ButtonReactionTests
{
    [Theory]
    [InlineData("Star3")]
    [InlineData("SendRating")]
    public void APressedButtonSinksByATenthAndDarkensWhateverItsWidth(string name)
    {
        using var game = GameDriver.AtMenu(5);
        game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
        game.Settle();
        game.Click("Star1");
        game.Settle();
        var button = game.Shown<BaseButtonBehaviour>().Single(button => button.Name == name);

        // A drag of one point without release holds the press, so the sunken look can be read once
        // 0.2 seconds have passed.
        game.Drag([button.CanvasRect.Centre], release: false);
        game.Advance(0.2f);
        Assert.Equal((0.9f, new Color(200 / 255f, 200 / 255f, 200 / 255f)), (button.Face.Scale, button.Face.Tint));
        game.Release();
        game.Advance(0.2f);
        Assert.Equal((1, Color.White), (button.Face.Scale, button.Face.Tint));
    }
}
