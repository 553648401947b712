using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Navigation;

namespace Lexigrove.Game.Scene.PackList;

/// <summary>The screen that lists all packs. Choosing an open one goes on where the player left it.</summary>
public sealed class SelectPackController : Node
{
    private const float Margin = 20, ListTop = 390;
    private readonly RouterController _router;
    private readonly PackItemView[] _items = [.. Enumerable.Range(0, Packs.PacksCount).Select(pack => new PackItemView(pack))];
    private readonly Column _content;
    private readonly ScrollView _scrollView;

    public SelectPackController(RouterController router)
    {
        (_router, Anchor, Interactable) = (router, Anchor.Fill, false);
        _content = new Column { Spacing = 32, Padding = new Insets(0, 70, 0, Margin), Children = _items };
        _scrollView = new ScrollView(_content) { Margins = new Insets(0, 0, 0, ListTop) };
        _scrollView.Scrolled += OnScroll;
        foreach (var item in _items)
            item.Clicked += () => Select(item);
        Children = [Labels.PageTitle("Packs.Title"), _scrollView, IconButton.Back(OnMainMenuClick)];
    }

    private static PacksInfo Packs => PacksInfo.Instance;

    public void SetStateButtons(bool isEnable) => Interactable = isEnable;

    /// <summary>Shows the saved progress, with the pack played last near the top.</summary>
    public void ScrollToLastActivePack()
    {
        // A player who has finished the last pack stands past its end.
        var lastOpen = Packs.GetLastPackId(Math.Min(Prefs.Player.LastLevel(), Packs.TotalScore() - 1));
        foreach (var item in _items)
            item.Setup(item.PackId > lastOpen, Prefs.Player.UnlockedLevelId(item.PackId));
        _content.Rebuild();
        _scrollView.StopMovement();
        // Its centre one card and the top margin below the window's top, so that the card above it shows in part.
        var centre = Margin + Prefs.Player.LastActivePackId * (PackItemView.ItemHeight + _content.Spacing)
            + PackItemView.ItemHeight / 2;
        _scrollView.Offset = centre - PackItemView.ItemHeight - Margin;
        OnScroll();
    }

    public void OnMainMenuClick()
    {
        if (!Interactable)
            return;
        SetStateButtons(false);
        SoundController.PlaySound(Sounds.ButtonBack);
        _router.ShowMainMenuView(LevelType.Common);
    }

    private void Select(PackItemView item)
    {
        if (item.IsLocked)
            return;
        SetStateButtons(false);
        SoundController.PlaySound(Sounds.ButtonCommon);
        Prefs.Player.LastActivePackId = item.PackId;
        _router.ShowGameView(LevelType.Common);
    }

    private void OnScroll()
    {
        var window = _scrollView.CanvasRect;
        foreach (var item in _items)
            item.UpdateVisiblePercentage(Math.Min(1, item.CanvasRect.Intersect(window).Size.Y / PackItemView.ItemHeight));
    }
}
