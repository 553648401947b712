namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>The button at the foot of an album dialog. It acts once for each time that it is enabled.</summary>
public sealed class ContinueButton : PushButton
{
    public ContinueButton(Action continueAction) : base(LocalizationKeys.DialogGetPictureContinueKey)
    {
        (Name, Y, GreysWhenDisabled, ClickSound) = ("AlbumContinue", -850, false, Sounds.ButtonCommon);
        Clicked += () =>
        {
            Interactable = false;
            continueAction();
        };
    }
}
