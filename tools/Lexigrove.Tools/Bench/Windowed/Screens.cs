using Lexigrove.Driver;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Shell.Common;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// Every screen that a player can reach, as the game itself lists them: its pages, every dialog that its dialogs' manager
/// can show (the lessons are dialogs too) and its toast. A page or a dialog added to the game is listed here by itself.
/// </summary>
internal static class Screens
{
    public const string Toast = "A toast";

    public static IReadOnlyList<string> All { get; } =
    [
        .. Enum.GetValues<CurrentScreen.Screen>().Select(Page),
        .. typeof(IDialog).Assembly.GetTypes()
            // The developer panel opens only in the test mode, which no player has.
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IDialog))
                && type.Namespace != typeof(DebugPanel).Namespace)
            .Select(Dialog).Order(StringComparer.Ordinal),
        Toast,
    ];

    /// <summary>What the twin shows now: its page, every dialog in sight, and the toast if it is up.</summary>
    public static IEnumerable<string> InSight(GameDriver twin) =>
    [
        Page(CurrentScreen.Value),
        .. twin.Shown<Node>().OfType<IDialog>().Select(dialog => Dialog(dialog.GetType())),
        .. HeadlessApp.IsShown(twin.Scene.Messages) ? [Toast] : Array.Empty<string>(),
    ];

    private static string Page(CurrentScreen.Screen page) => $"The page {page}";

    public static string Dialog(Type dialog) => $"The dialog {dialog.Name}";
}
