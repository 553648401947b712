using Lexigrove.Game.Dialogs.Rewards.Items;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>Shows the bonus items that the player is about to pass over, and asks once more.</summary>
public sealed class LastChanceItemsDialogController : BaseFadeDialogController
{
    private const float FadeTime = 0.4f;

    private static readonly AppLocal<Action<bool>?> Clicked = new();

    private readonly IReadOnlyList<GridItemView> _items;
    private readonly Action<bool> _onChoose;

    internal LastChanceItemsDialogController(
        DialogsManager dialogs, string placement, IReadOnlyList<GridItemView> items, Action<bool> onChoose)
    {
        (_items, _onChoose) = (items, onChoose);
        var video = new VideoButton(dialogs, placement, checkInterval: 1, () => Close(isRewarded: true)) { Y = -440 };
        video.Caption.SetKeyFormat(LocalizationKeys.FreeForVideoKey, $" {Symbols.Video}");
        var copies = items.Where(view => view.Item.IsBonus).Select(view => view.Clone());
        Children =
        [
            new Image("fx/glow", 1300) { Y = 60, Color = Palette.Sky.WithAlpha(0.3f) },
            Labels.Title(LocalizationKeys.DialogReceiveItemsLastChanceTitleKey).At(Anchor.Centre, y: 640),
            Labels.LightProse(LocalizationKeys.DialogReceiveItemsLastChanceBodyKey, width: 900).At(Anchor.Centre, y: 450),
            new Row { Y = 60, Spacing = GridController.SpaceX, Children = [.. copies] },
            video,
            new LinkButton(LocalizationKeys.DialogReceiveItemsLastChanceSkipKey)
            {
                Name = "SkipBonus",
                Y = -640,
                OnClick = () => Close(isRewarded: false),
            },
        ];
    }

    /// <summary>Carries whether the player chose the video.</summary>
    public static event Action<bool> OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public override bool IsUnique => true;

    public override bool IsCancelable => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        // A double click on the button that opened it must not answer it too.
        Interactable = false;
        FadeItems(0);
    }

    protected override void ShowedDialog() => Interactable = true;

    protected override void OnClose()
    {
        FadeItems(1);
        base.OnClose();
    }

    private void FadeItems(float alpha)
    {
        foreach (var view in _items)
            view.FadeTo(alpha, FadeTime);
    }

    private void Close(bool isRewarded)
    {
        Interactable = false;
        Clicked.Value?.Invoke(isRewarded);
        _onChoose(isRewarded);
    }
}
