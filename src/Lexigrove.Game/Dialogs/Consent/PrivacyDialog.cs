
namespace Lexigrove.Game.Dialogs.Consent;

/// <summary>A question that must be answered. It may come before the main scene exists, so no manager opens it.</summary>
public abstract class PrivacyDialog : BaseDialogController
{
    private readonly TaskCompletionSource<bool> _completion = new();

    protected PrivacyDialog(string titleKey, string picture) : base(titleKey)
    {
        (Layer, Order, CloseButton.Active) = (Engine.Nodes.Layer.Loading, 10, false);
        Body.Add(new Image(picture, 220)).SiblingIndex = 0;
    }

    protected bool Answer { get; set; }

    /// <summary>Shows the dialog over everything else, and gives the answer once it has slid away.</summary>
    public Task<bool> Ask()
    {
        Stage.Current.Root.Add(this);
        ShowDialog();
        return _completion.Task;
    }

    protected override void PlayCloseSound() { }

    protected override void ClosedDialog() => _completion.SetResult(Answer);

    protected static LinkButton Link(string name, string key, string address) => new(key)
    {
        Name = name,
        Size = new(Labels.ContentWidth, 96),
        Caption =
        {
            Color = Palette.Violet,
            FontSize = TextSize.Body,
            Decorate = text => $"{text} <sprite=icon/arrow-square-out-bold>",
        },
        OnClick = () => WebLinks.Open(address),
    };
}
