using System.Runtime.InteropServices;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Shell.Feedback;

/// <summary>Opens the player's mail program on a support mail that ends in a block of diagnostics.</summary>
public static class EmailSender
{
    private const char StarChar = '★', EmptyStarChar = '☆';
    private const int MaxStars = 5;

    public static MailResult SendFeedbackEmail(int starsCount)
    {
        var stars = new string(StarChar, Math.Clamp(starsCount, 0, MaxStars)).PadRight(MaxStars, EmptyStarChar);
        return Open($"Glimmerquest Feedback {stars}");
    }

    public static MailResult SendHelpEmail() => Open("Glimmerquest Help");

    /// <summary>The support address; empty while none is set up.</summary>
    public static string Address => ParamValues.Current.FeedbackEmail.Value?.Trim() ?? "";

    private static MailResult Open(string subject)
    {
        // Without an address the draft still opens, and the player types one in.
        var (address, body) = (Address, GetBody());
        // The address comes from outside and must not add recipients or attachments. Mail programs want its "@" bare.
        var recipient = string.Join('@', address.Split('@', 2).Select(Uri.EscapeDataString));
        var link = $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (App.Platform.OpenUrl(link))
            return MailResult.Opened;
        // What the player meant to send is kept, to be pasted into whatever mail they have.
        App.Platform.Clipboard = string.Join('\n', new[] { address, subject }.Where(line => line != "")) + "\n\n" + body.TrimStart('\n');
        return MailResult.NoMailProgram;
    }

    private static string GetBody()
    {
        var player = Prefs.Player;
        var pack = player.LastActivePackId;
        var screen = App.Platform.ScreenSize;
        var roomToWrite = new string('\n', 8);
        // Every line ends in a line feed, the cipher's too, which stands on the line of its label.
        return string.Concat(new[]
        {
            roomToWrite,
            new string('-', 33),
            "Do not delete the important information below.",
            $"Platform Version: {RuntimeInformation.OSDescription}",
            $"Model: PC ({RuntimeInformation.OSArchitecture})",
            $"Screen: {screen.X:0}x{screen.Y:0}",
            $"Level Language: {player.Lang}",
            $"Pack: {pack}; Number: {player.GetLastActiveLevelId(pack)}; Level: {player.GetLastLevelId(LevelType.Common)}",
            $"App Version: {App.Version}",
            $"Player Id: {player.PlayerId}",
            $"Meta:{GetMeta()}",
        }.Select(static line => line + '\n'));
    }

    private static string GetMeta() => DataEncrypt.Current.Encrypt($"Appsflyer: {ShellServices.Current.AppsFlyer.Id}");
}
