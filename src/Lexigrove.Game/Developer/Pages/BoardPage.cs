/*
 * Edits how the board looks, through two kinds of storage. The letters and the shake go into the
 * remote configuration's values, while the rockets and the outline go into DebugValues and last
 * until the game ends. Each field takes a delegate to read with, so after an edit it shows what
 * was really stored.
 */
using System.Text.Json.Nodes;
using Lexigrove.Game.Developer.Controls;
using Lexigrove.Game.Shell.Remote;
using static Lexigrove.Game.Developer.DebugValues;

namespace Lexigrove.Game.Developer.Pages;

/// <summary>The look of the letters, the rockets' reach and the outline of the last word.</summary>
public sealed class BoardPage : DebugPage
{
    public BoardPage()
    {
        AddLetters(ParamValues.Current);
        AddRockets(ParamValues.Current);
        AddOutline();
    }

    private static RemoteConfigController Remote => FirebaseController.Instance.RemoteConfig;

    /// <summary>
    /// The letter colours share one JSON value, so the current one is parsed, a single member
    /// replaced and the whole written back, which keeps the others. A value that is not a JSON
    /// object is replaced by a new object holding just this member.
    /// </summary>
    private static void SetLetters(string member, JsonNode value)
    {
        var letters = JsonNode.Parse(Remote.Parameters.GetByKey(ConfigKeys.LetterColors).ValueString) as JsonObject ?? [];
        letters[member] = value;
        Remote.SetValue(ConfigKeys.LetterColors, letters.ToJsonString());
    }

    private void AddLetters(ParamValues values)
    {
        var letters = values.LetterColors;
        AddHeading("Letters, until the next fetch");
        AddColor("ClickedCharColorTextField", "Clicked", "clicked", () => letters.Value.Clicked);
        AddColor("HintedCharColorTextField", "Hinted", "hinted", () => letters.Value.Hinted);
        AddColor("HintedBackColorText", "Hinted background", "hinted_background", () => letters.Value.HintedBackground);
        AddColor("CompletedCharColorTextField", "Completed", "completed", () => letters.Value.Completed);
        AddToggle("HintedConnectionsField", "Connect hinted letters", letters.Value.HintedConnections,
            isOn => SetLetters("hinted_connections", isOn));
        AddToggle("ShakeAnimToggle", "Shake a wrong path", values.WrongPathShake.Value,
            isOn => Remote.SetValue(ConfigKeys.WrongPathShake, isOn));

        // A colour that is not set reads as null and shows as an empty field.
        void AddColor(string name, string caption, string member, Func<string?> read) =>
            AddText(name, caption, () => read() ?? "", text => SetLetters(member, text));
    }

    private void AddRockets(ParamValues values)
    {
        AddHeading("Rockets");
        // The override starts at -1, so the remote percentage shows until a number above 0 is
        // typed. Typing 30 shows 30; typing 0 brings the remote percentage back.
        AddNumber("RocketChanceTextField", "Percentage of words",
            () => OpenRocketChance > 0 ? OpenRocketChance : values.BoosterRocketSettings.Value.PercentOfWords,
            n => OpenRocketChance = n);
        AddToggle("RoundDownToggle", "Round their number to the nearest", IsRoundRockets, isOn => IsRoundRockets = isOn);
    }

    private void AddOutline()
    {
        AddHeading("Outline of the last word");
        AddExtent("HighlightInField", "Seconds to fade in", () => HighlightIn, n => HighlightIn = n);
        AddExtent("HighlightDelayField", "Seconds to pulse", () => HighlightDelay, n => HighlightDelay = n);
        AddExtent("HighlightOutField", "Seconds to fade out", () => HighlightOut, n => HighlightOut = n);
        AddExtent("HighlightReplayField", "Seconds until the next", () => HighlightReplay, n => HighlightReplay = n);
        AddExtent("LineWidthStartField", "Thinnest", () => LineWidthStart, n => LineWidthStart = n);
        AddExtent("LineWidthEndField", "Thickest", () => LineWidthEnd, n => LineWidthEnd = n);
        // Not an extent: a negative number is stored as typed here, instead of becoming
        // float.MaxValue.
        AddNumber("HighlightFadeField", "Opacity", () => HighlightFade, n => HighlightFade = n);
        // Text that does not parse assigns the present colour to itself, so the field returns to
        // it.
        AddText("LineColorField", "Colour", () => LineColor.ToHtml()[..^2],
            text => LineColor = Color.TryParseHtml(text, out var color) ? color : LineColor);

        // A negative number stands for "without end".
        void AddExtent(string name, string caption, Func<float> read, Action<float> write) =>
            AddNumber(name, caption, read, n => write(n < 0 ? float.MaxValue : n));
    }
}
