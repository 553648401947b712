/*
 * Lays out a title, a column of illustrated steps and a close button in its constructor, while the
 * showing and closing overrides add sounds around the base dialog's fade. A derived dialog
 * supplies the steps and can silence both.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>The rules of a mode as a column of steps, each a picture over a line of text.</summary>
public abstract class HowToPlayDialog : BaseFadeDialogController
{
    /// <summary>There is room for three steps, with pictures up to 230 high.</summary>
    protected HowToPlayDialog(float fadeTime, params (Node Picture, string Key)[] steps) : base(fadeTime)
    {
        var column = new Column { Y = 36, Spacing = 24 };
        foreach (var (picture, key) in steps)
        {
            // Skipped while the column is empty, so a caret leads into each step but the first.
            if (column.Children.Count > 0)
                column.Add(new Image("icon/caret-down-bold", 80) { Color = Palette.TabText });
            column.Children = [new Node { Size = new(Labels.ContentWidth, 250), Children = [picture] }, Labels.LightProse(key)];
        }
        CloseButton.Clicked += CloseDialog;
        Children = [Title, column, CloseButton];
    }

    protected LocalizedRichText Title { get; } = Labels.Title(LocalizationKeys.MainPveHowToPlayKey).At(Anchor.Centre, 0, 920);

    protected PushButton CloseButton { get; } =
        new(LocalizationKeys.DialogHowToPlayPveCloseKey) { Name = "Close", Y = -890, GreysWhenDisabled = false };

    /// <summary>
    /// Read on showing and closing, not in the constructor, because an object initializer assigns
    /// it only after the constructors have run.
    /// </summary>
    protected bool IsSilent { get; init; }

    public override void ShowDialog()
    {
        if (!IsSilent)
            SoundController.PlaySounds(Sounds.ButtonCommon, Sounds.OpenDialog);
        base.ShowDialog();
    }

    protected override void OnClose()
    {
        if (!IsSilent)
            SoundController.PlaySounds(Sounds.ButtonClose, Sounds.CloseDialog);
        base.OnClose();
    }
}
