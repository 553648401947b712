/*
 * Builds equal buttons for a list of choices, and on a click restyles them before passing the
 * index on.
 */
namespace Lexigrove.Game.Developer.Controls;

/// <summary>Buttons side by side, one of which is chosen.</summary>
public sealed class ChoiceRow : Row
{
    public ChoiceRow(IReadOnlyList<string> choices, int chosen, Action<int> onChosen, float width = DebugPage.RowWidth)
    {
        Spacing = 12;
        // The last button has no gap after it, hence the added Spacing: three choices in 480 get
        // 492 / 3 - 12 = 152 each.
        var buttonWidth = (width + Spacing) / choices.Count - Spacing;
        foreach (var (index, choice) in choices.Index())
            Add(new DebugButton(choice, () => Choose(index), buttonWidth) { Name = choice });
        // Mark and not Choose, so building the row reports no choice.
        Mark(chosen);

        void Choose(int index)
        {
            Mark(index);
            onChosen(index);
        }
    }

    private void Mark(int chosen)
    {
        foreach (var (index, button) in Children.Cast<PushButton>().Index())
            button.Style = index == chosen ? ButtonStyle.Accent : ButtonStyle.Quiet;
    }
}
