/*
 * Lists what remote configuration holds, as it stands when the page is built. The constructor puts
 * the token on top, then two folded lists of known keys, one for default and one for current
 * values, and last a panel for each value of the service. Texts from outside go through
 * OutsideText.AsWritten before they are shown, while the clipboard and the log get them raw.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Developer.Controls;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Developer.Pages;

/// <summary>What the remote service has sent, and the keys that the game knows.</summary>
public sealed class RemotePage : DebugPage
{
    private static readonly Color BlockColor = new(0.2f, 0.2f, 0.2f, 0.6f);

    public RemotePage()
    {
        // A missing token becomes an empty string, so the button still has a text to show and to
        // copy.
        var (service, token) = (AppServices.Current.RemoteConfig, FirebaseController.Instance.Token ?? "");
        AddHeading("Click to copy");
        AddButton("TokenButton", "token:" + OutsideText.AsWritten(token), () => App.Platform.Clipboard = token);

        AddHeading("Click a key to log its value");
        AddKeyList("Default", parameter => parameter.DefaultValue);
        AddKeyList("Current", parameter => parameter.ValueString);

        // FetchTime is null until something has been fetched, and the heading then says so.
        AddHeading(service.FetchTime is { } time ? $"Fetched {time:G}" : "Nothing has been fetched");
        foreach (var (key, value) in service.AllValues)
            AddValue(key, value);
    }

    private void AddKeyList(string kind, Func<RemoteParameter, string> valueOf)
    {
        // Starts folded; the button added below flips Active on each press.
        var list = new Column { Active = false, Spacing = Spacing };
        foreach (var parameter in FirebaseController.Instance.RemoteConfig.Parameters.Parameters)
        {
            // Built here and not on the click, so a later fetch does not change what this button
            // logs.
            var line = $"{kind} RC for key: {parameter.Key} value: {valueOf(parameter)}";
            list.Add(new DebugButton(OutsideText.AsWritten(parameter.Key), () => Log.Info(line)) { Name = parameter.Key });
        }
        AddButton($"{kind}RemoteConfigList", $"{kind} values", () => list.Active = !list.Active).Style = ButtonStyle.Accent;
        Add(list);
    }

    private void AddValue(string key, string value)
    {
        const float margin = 24;
        var size = new Vector2(RowWidth - 2 * margin, 0);
        var texts = new Column
        {
            Children =
            [
                new Label(OutsideText.AsWritten(key), TextSize.Small) { Wrap = true, Size = size },
                // Compact JSON has no blanks to break at.
                new Label($"\"{OutsideText.AsWritten(value)}\"", Label.SmallestFontSize)
                {
                    Font = Font.Regular,
                    Wrap = true,
                    WrapAnywhere = true,
                    Size = size,
                    Align = Anchor.Left,
                },
            ],
        };
        // The height is read once both labels are in the column, so the panel grows with the
        // wrapped text: texts 300 high give a panel of 348.
        Add(new Panel { Size = new(RowWidth, texts.Height + 2 * margin), Radius = 32, Color = BlockColor, Children = [texts] });
    }
}
