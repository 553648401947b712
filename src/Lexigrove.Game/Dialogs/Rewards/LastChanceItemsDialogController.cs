using Lexigrove.Game.Dialogs.Rewards.Items;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>Shows the bonus items that the player is about to pass over, and asks once more.</summary>
public sealed class LastChanceItemsDialogController : BaseFadeDialogController
{
    private const float FadeTime = 0.4f;

    // Two copies stay where they stood in the grid; any other number is laid out in a row.
    private const int AmountBonusForDisableAutoLayout = 2;

    private static readonly AppLocal<Action<bool>?> Clicked = new();

    private readonly IReadOnlyList<GridItemView> _items;
    private readonly Action<bool> _onChoose;
    private readonly (GridItemView Original, Node Copy)[] _copies;
    private readonly Node _itemsTransform, _answers;

    internal LastChanceItemsDialogController(
        DialogsManager dialogs, string placement, IReadOnlyList<GridItemView> items, Action<bool> onChoose)
    {
        (_items, _onChoose) = (items, onChoose);
        var video = new VideoButton(dialogs, placement, checkInterval: 1, () => Close(isRewarded: true)) { Y = -440 };
        video.Caption.SetKeyFormat(LocalizationKeys.MainPvePlayCostKey, $" {Symbols.Video}");
        _copies = [.. items.Where(view => view.Item.IsBonus).Select(view => (view, view.Clone()))];
        _itemsTransform = _copies.Length == AmountBonusForDisableAutoLayout
            ? new Node { Anchor = Anchor.Fill, Children = [.. _copies.Select(pair => pair.Copy)] }
            : new Row { Y = 60, Spacing = GridController.SpaceX, Children = [.. _copies.Select(pair => pair.Copy)] };
        var skip = new LinkButton(LocalizationKeys.DialogReceiveItemsLastChanceSkipKey)
        {
            Name = "SkipBonus",
            Y = -640,
            OnClick = () => Close(isRewarded: false),
        };
        _answers = new Node { Anchor = Anchor.Fill, Children = [video, skip] };
        Children =
        [
            new Image("fx/glow", 1300) { Y = 60, Color = Palette.Sky.WithAlpha(0.3f) },
            Labels.Title(LocalizationKeys.DialogReceiveItemsLastChanceTitleKey).At(Anchor.Centre, y: 640),
            Labels.LightProse(LocalizationKeys.DialogReceiveItemsLastChanceBodyKey, width: 900).At(Anchor.Centre, y: 450),
            _itemsTransform,
            _answers,
        ];
    }

    /// <summary>Carries whether the player chose the video.</summary>
    public static event Action<bool> OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public override bool IsUnique => true;

    public override bool IsCancelable => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        if (_itemsTransform is not Row)
            KeepPlaces();
        // A double click on the button that opened it must not answer it too.
        Interactable = false;
        FadeItems(0);
    }

    protected override void ShowedDialog() => Interactable = true;

    // The grid's lower row stands lower than the row would, so the answers make way for it.
    private void KeepPlaces()
    {
        const float gap = 130;
        foreach (var (original, copy) in _copies)
            (copy.CanvasPosition, copy.Scale) = (original.CanvasPosition, original.CanvasScale / _itemsTransform.CanvasScale);
        var lowest = _copies.Min(pair => pair.Copy.CanvasRect.Bottom);
        var highest = _answers.Children.Max(answer => answer.CanvasRect.Top);
        _answers.Y = Math.Min(0, lowest - gap - highest);
    }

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
