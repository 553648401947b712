using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>The rules of a mode as a column of steps, each a picture over a line of text.</summary>
public abstract class HowToPlayDialog : BaseFadeDialogController
{
    /// <param name="steps">Three of them, with pictures up to 230 high.</param>
    protected HowToPlayDialog(params (Node Picture, string Key)[] steps)
    {
        var column = new Column { Y = 36, Spacing = 24 };
        foreach (var (picture, key) in steps)
        {
            if (column.Children.Count > 0)
                column.Add(new Image("icon/caret-down-bold", 80) { Color = Palette.TabText });
            column.Children = [new Node { Size = new(Labels.ContentWidth, 250), Children = [picture] }, Labels.LightProse(key)];
        }
        Children =
        [
            Labels.Title(LocalizationKeys.MainPveHowToPlayKey).At(Anchor.Centre, 0, 920),
            column,
            new PushButton(LocalizationKeys.DialogHowToPlayPveCloseKey)
            {
                Name = "Close", Y = -890, GreysWhenDisabled = false, OnClick = CloseDialog,
            },
        ];
    }

    public override void ShowDialog()
    {
        SoundController.PlaySounds(Sounds.ButtonCommon, Sounds.OpenDialog);
        base.ShowDialog();
    }

    protected override void OnClose()
    {
        SoundController.PlaySounds(Sounds.ButtonClose, Sounds.CloseDialog);
        base.OnClose();
    }
}
