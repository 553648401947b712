/*
 * Stages a reward in three calls that must come in order: Setup fills the grid and places the box,
 * ItemsShow builds one timeline for the entrance, and GetItems clears the stage and sends the
 * items off. The entrance hangs on itemsTime, the moment when the box bursts or the flash is full;
 * items, texts and buttons are timed from it. The view decides nothing about the reward itself and
 * reports back through the callbacks it is given.
 */
using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Dialogs.Rewards.Items;
using Lexigrove.Game.Scene.TopBar;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>The reward dialog's show: the box, the flash, the items and the buttons, and then the flights.</summary>
internal sealed class ReceiveItemsDialogView : Node
{
    /// <summary>
    /// The common unit of the timeline; changing it shifts the items, texts, buttons and automatic
    /// take together, but not the box's own moves.
    /// </summary>
    private const float Beat = 0.5f;

    // Never quite clear, so that it stops clicks while the dialog waits for its items.
    private readonly Veil _background = new() { Color = Palette.Night, Alpha = 0.001f };
    private readonly Node _sunburst = new() { Alpha = 0, Scale = 0.4f, Tint = Palette.Gold.WithAlpha(0.55f) };
    /// <summary>
    /// Stands still until ItemsShow drives its speed.
    /// </summary>
    private readonly TransformRotator _rays = new("fx/rays", Stage.CanvasSize.X) { Folds = 12, Speed = 0 };
    private readonly Image _flash = new("fx/glow", 1100) { Color = Palette.Gold.Lighten(0.7f), Alpha = 0, Scale = 0 };
    private readonly Particles _confetti = new()
    {
        Sprite = "fx/star",
        Colors = Palette.Confetti,
        Burst = 46,
        Speed = (600, 1900),
        SparkSize = (36, 76),
        Lifetime = (0.9f, 1.6f),
        Gravity = 700,
    };
    private readonly LocalizedRichText _title = Labels.Title("").At(Anchor.Centre, y: 730);
    private readonly Node _texts = new() { Alpha = 0 }, _centre = new();
    private readonly GridController _grid;
    private readonly ButtonsView _buttons;
    private BoxOpenView? _box;
    private bool _isAutoGet, _hasTitle;

    public ReceiveItemsDialogView(ButtonsView buttons, int noAdsHours, string noteKey)
    {
        (Anchor, _buttons, _grid) = (Anchor.Fill, buttons, new GridController(noAdsHours));
        _sunburst.Children = [_rays, new Image("fx/glow", 900)];
        _centre.Children = [_sunburst, _flash, _confetti];
        _texts.Children = [_title, Labels.LightProse(noteKey, width: 900).At(Anchor.Centre, y: 540)];
        Children = [_background, _centre, _texts, _grid, _buttons];
    }

    public IReadOnlyList<GridItemView> Items => _grid.Items;

    /// <summary>
    /// The order matters: SetItems moves the grid, _centre copies that position, and only then is
    /// the box moved in, relative to _centre. With a bonus the grid's Y is (630 - 450) / 2 = 90;
    /// without one it is (630 - 692) / 2 = -31.
    /// </summary>
    public void Setup(ReceiveItemsInitData data, RewardGrant grant)
    {
        (_isAutoGet, _hasTitle) = (data.IsAutoGet, !string.IsNullOrEmpty(data.TitleKey));
        _title.SetKey(data.TitleKey);
        _grid.SetItems(grant.HasBonus, grant.Items);
        _centre.Position = _grid.Position;
        _buttons.Setup(grant.HasBonus, data.AdPlacement);
        _box = data.ShowBox ? data.CustomBox ?? new BoxOpenView { Scale = 0 } : null;
        _box?.MoveInto(_centre);
    }

    public void ItemsShow(Action onAutoGet)
    {
        var show = new Sequence().SetTarget(this).Append(_background.FadeTo(1, Beat));
        float itemsTime;
        if (_box != null)
        {
            SoundController.PlaySound(Sounds.PopUpGiftOpen);
            // Duration is read after the box's entrance has been appended: 0.5 + 0.5 + 0.3 = 1.3 s
            // for the plain box, which is when its halves start to fly apart. A box that flies in
            // takes 0.1 s longer.
            itemsTime = show.Append(_box.PlayShow()).Duration + BoxOpenView.SqueezeTime;
            show.Append(_box.PlayOpen()).Insert(itemsTime, Flash(growTime: 0.1f));
        }
        else
        {
            show.AppendCallback(() => SoundController.PlaySound(Sounds.PopUpThanksPurchase));
            // Without a box the flash grows on the timeline itself, and itemsTime is 0.5 + 0.5 = 1
            // s. Flash then gets a grow time of zero, as only its fading is left to play.
            itemsTime = show.Append(_flash.ScaleTo(1, Beat)).Join(_flash.FadeTo(1, 0.1f)).Duration;
            show.Append(Flash(growTime: 0));
        }
        show.Insert(Beat, _sunburst.FadeTo(1, Beat))
            .Insert(Beat, _sunburst.ScaleTo(1, itemsTime))
            .InsertCallback(itemsTime, ShowItems)
            .Insert(itemsTime + Beat, _texts.FadeTo(1, Beat));
        // The take waits for the flash to go out, and for a title to fade in after it.
        if (_isAutoGet)
            show.InsertCallback(itemsTime + (_hasTitle ? 2 : 1) * Beat, onAutoGet);
        else
            show.Insert(itemsTime + Beat, _buttons.Show(Beat));
        // The rays slow down from a twelfth of a turn a second and come to rest a sixth of a turn on, so that a dialog left
        // open costs no drawing.
        _rays.Animate(() => -30, speed => _rays.Speed = speed, 0, 4).SetEase(Ease.Linear);
    }

    public void GetItems(CurrencyHeaderPanel bar, bool additionalDelay, bool withBonus, Action onDone)
    {
        _buttons.FadeTo(0, 0.4f);
        _texts.FadeTo(0, Beat);
        _sunburst.FadeTo(0, 1.5f).SetEase(Ease.InQuad);
        // Bonus items that were won lose their lock and grey first, and the flights wait for that;
        // otherwise nothing is joined here.
        var unlocking = new Sequence().SetTarget(this);
        foreach (var view in Items.Where(view => withBonus && view.Item.IsBonus))
            unlocking.Join(view.PreGet());
        unlocking.OnComplete(() =>
        {
            var flights = new RewardFlights(this, bar);
            // Select is lazy, so the flights and fades start when Max below runs through the
            // sequence. Going through it twice would launch everything twice.
            var leaving = Items.Select(
                view => view.Item.IsBonus && !withBonus ? view.Hide().Duration : flights.MoveToCounter(view));
            // The slowest item sets the wait: a coin item (0.8) beside a refused bonus (0.9) gives
            // 0.9 + 0.1 = 1 s. After a last-chance dialog the appended 1.1 raises it to 1.2 s. The
            // appended value also keeps Max from throwing when there are no items.
            Tween.After(leaving.Append(additionalDelay ? 1.1f : 0.1f).Max() + 0.1f, onDone).SetTarget(this);
        });
    }

    private Sequence Flash(float growTime) => new Sequence()
        .Append(_flash.FadeTo(1, growTime))
        .Join(_flash.ScaleTo(1, growTime))
        .Append(_flash.FadeTo(0, Beat))
        .Join(_flash.ScaleTo(2, Beat));

    /// <summary>
    /// The item views are created at scale zero, so they stay unseen until this callback.
    /// </summary>
    private void ShowItems()
    {
        _confetti.Play();
        foreach (var view in Items)
            view.Show();
    }
}
