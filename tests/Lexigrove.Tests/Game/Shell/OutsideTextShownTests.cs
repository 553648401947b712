using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Shell.Notifications;
using Lexigrove.Game.Shell.Storage;

using Lexigrove.Tests.Engine.Text;

namespace Lexigrove.Tests.Game.Shell;

public sealed class OutsideTextShownTests
{
    // A saved game's name, a note read back from the data folder and a path in a toast are shown as they were written.
    [Theory]
    [MemberData(nameof(AsWrittenTests.Hostile), MemberType = typeof(AsWrittenTests))]
    public void WhatASaveAFileOrAPathHoldsIsShownAsWritten(string text)
    {
        using var game = GameDriver.AtMenu(5, _ => Prefs.Player.SocialName = text);
        AppServices.Current.Notification.ScheduleNotification(text, "due", TimeSpan.Zero, "");
        game.WaitFor<NotificationBanner>();
        Toast.ShowMessage("Saved", text);
        game.Advance(0.5f);
        using var drawn = game.TakePicture();
        game.Step();

        // The banner's title and the toast's detail, and the name on the menu, which is cut to what one could type.
        var (name, shown) = (SocialManager.Name, game.Shown<Label>().Select(label => label.PlainText).ToList());
        Assert.Equal(name == text ? 3 : 2, shown.Count(line => line == text));
        Assert.Contains(name, shown);
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Failure);
    }
}
