/*
 * Lays out named rows for the developer pages, where each helper wraps a control and ties it to
 * delegates that read and write the value. Numbers go through the text field, with a check before
 * the write.
 */
using System.Globalization;

namespace Lexigrove.Game.Developer.Controls;

/// <summary>A page of the developer panel: captions at the left, their controls at the right.</summary>
public abstract class DebugPage : Column
{
    public const float RowWidth = 1140, ControlWidth = 480;

    protected DebugPage() => Spacing = 10;

    protected void AddHeading(string text) =>
        Add(new Label(text, TextSize.Body) { Color = Palette.Violet, Size = new(RowWidth, 84), Align = Anchor.BottomLeft });

    protected T AddRow<T>(string name, string caption, T control) where T : Node
    {
        control.Name = name;
        var label = new Label(caption, TextSize.Small) { Font = Font.Regular, Color = Palette.Ink };
        // The row takes its height from the control, so the control needs its size before it comes
        // here.
        Add(new Node { Size = new(RowWidth, control.Height), Children = [label.At(Anchor.Left), control.At(Anchor.Right)] });
        return control;
    }

    protected DebugField AddText(string name, string caption, Func<string> read, Action<string> write) =>
        AddRow(name, caption, new DebugField(read, write));

    /// <summary>A text that is no number, or one that <paramref name="accepts"/> refuses, changes nothing.</summary>
    protected DebugField AddNumber<T>(string name, string caption, Func<T> read, Action<T> write, Predicate<T>? accepts = null)
        where T : INumber<T> => AddText(name, caption, () => $"{read()}", text =>
        {
            // For an int, "1e2" passes as 100 but a fraction fails. IsFinite refuses the NaN and
            // infinity that a float would parse. Without accepts the call gives null, which is not
            // false, so the number passes.
            if (T.TryParse(text, NumberStyles.Float, null, out var n) && T.IsFinite(n) && accepts?.Invoke(n) != false)
                write(n);
        });

    /// <summary>
    /// IsOn is set before the handler is attached, so showing the first value does not write it
    /// back.
    /// </summary>
    protected void AddToggle(string name, string caption, bool isOn, Action<bool> write) =>
        AddRow(name, caption, new Toggle { IsOn = isOn }).Changed += write;

    protected DebugButton AddButton(string name, string caption, Action onClick) =>
        Add(new DebugButton(caption, onClick) { Name = name });
}
