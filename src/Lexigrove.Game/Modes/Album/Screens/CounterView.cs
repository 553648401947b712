/*
 * Shows a total as a fraction and repeats it as a sentence in a message when clicked. The owner
 * passes the texts to the constructor and the numbers to Setup, which may be called again whenever
 * they change.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;

namespace Lexigrove.Game.Modes.Album.Screens;

/// <summary>One of the album's totals, which spells itself out when clicked.</summary>
public sealed class CounterView : BaseButtonBehaviour
{
    private const float TextX = 170;

    private readonly Label _progress = new() { FontSize = TextSize.Large, Anchor = Anchor.Left, Position = new(TextX, -26) };
    private int _amountFinished, _allAmount;

    public CounterView(string sprite, string labelKey, string messageKey, string infoKey, DialogsManager dialogs)
    {
        (Name, Size) = (infoKey, new(ElementLayout.Size.X, 160));
        Face.Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = 50, Color = Palette.Well },
            new Image(sprite, 104).At(Anchor.Left, 36),
            new LocalizedRichText(labelKey) { FontSize = TextSize.Small, Color = Palette.Mist }.At(Anchor.Left, TextX, 34),
            _progress,
        ];
        // The numbers are read from the fields at the moment of the click, so the message agrees
        // with the latest Setup; before the first one it would say 0 of 0.
        Clicked += () => dialogs.ShowMessage(
            LocalizationLocator.Controller.GetFormatted(messageKey, _amountFinished, _allAmount), infoKey, MessageType.Neutral);
    }

    public void Setup(int amountFinished, int allAmount) =>
        (_amountFinished, _allAmount, _progress.Text) = (amountFinished, allAmount, $"{amountFinished}/{allAmount}");
}
