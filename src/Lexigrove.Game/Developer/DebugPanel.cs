/*
 * Shows a row of tabs above a window that holds one scrolling page, built anew by the chosen tab's
 * delegate.
 */
using Lexigrove.Game.Developer.Controls;
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Developer;

/// <summary>The developer panel's sheet. A page is built whenever its tab is chosen, so it shows the current values.</summary>
public sealed class DebugPanel : BaseDialogController
{
    private readonly Node _window = new() { Size = new(DebugPage.RowWidth, 1600) };

    public DebugPanel(params (string Name, Func<DebugPage> Build)[] pages)
    {
        Body.Children =
        [
            new Label("Developer panel", TextSize.Heading) { Color = Palette.Ink },
            new ChoiceRow([.. pages.Select(page => page.Name)], 0, index => Show(pages[index].Build)) { Name = "Pages" },
            _window,
        ];
        // The row marks its first choice without reporting it, so the first page is shown here.
        // There must be at least one page.
        Show(pages[0].Build);
    }

    public event Action? Closing;

    public override void CloseDialog()
    {
        // Raised ahead of the base's closing, and not again for a call that comes while the dialog
        // is already closing.
        if (!IsClosing)
            Closing?.Invoke();
        base.CloseDialog();
    }

    private void Show(Func<DebugPage> build)
    {
        _window.DestroyChildren();
        _window.Add(new ScrollView(build()) { Anchor = Anchor.Fill });
    }
}
