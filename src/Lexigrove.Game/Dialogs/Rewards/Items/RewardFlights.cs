/*
 * Picks one of two flights for each item: a currency item fades out and sends five small icons,
 * and any other item sends its own picture. Both get their moving element from Launch, which puts
 * it one step above the top bar, and both run on after MoveToCounter has returned. The set of
 * announced currencies is shared between calls, so one instance has to serve the whole reward.
 */
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Dialogs.Rewards.Items;

/// <summary>Flies the items of one reward to the top bar; each counter shows its new total at the first arrival.</summary>
internal sealed class RewardFlights(Node parent, CurrencyHeaderPanel bar)
{
    private const int AmountMaxFlyingElements = 5;
    private const float FlightTime = 0.9f, PopTime = 0.2f, Stagger = 0.1f;

    /// <summary>
    /// Add returns true just once per currency, so two coin items in one reward raise a single
    /// change event.
    /// </summary>
    private readonly HashSet<Currency> _announced = [];

    /// <summary>Starts the item's flight, and tells how many seconds the dialog must wait before it starts to close.</summary>
    public float MoveToCounter(GridItemView view)
    {
        var (type, counter) = (view.Item.ItemType, bar.CounterOf(view.Item.ItemType));
        view.FadeCard();
        if (CurrencyManager.Of(type) is not { } currency)
        {
            FlyPicture(view.Picture, counter);
            return 0.1f;
        }
        view.Picture.FadeTo(0, 0.4f);
        for (var i = 0; i < AmountMaxFlyingElements; i++)
            FlyElement(view.Picture.WorldPosition, counter, i * Stagger);
        // Icon i sets off at i * 0.1 s and lands 1.1 s later: the first lands together with the
        // second callback, the fifth at 1.5 s.
        new Sequence().SetTarget(parent)
            .InsertCallback(PopTime, () => SoundController.PlaySound(Sounds.CommonFlyStart))
            .InsertCallback(PopTime + FlightTime, () =>
            {
                SoundController.PlaySound(type == ItemType.Coins ? Sounds.CoinsFlyFinish : Sounds.CommonFlyFinish);
                if (_announced.Add(currency))
                    currency.InvokeChangeEvent();
            });
        // The wait can end before the first landing, because closing takes another 1.3 s before
        // the dialog is removed.
        return 0.8f;
    }

    /// <summary>
    /// The counter's position is read while the sequence is built, not when the icon takes off, so
    /// the counter must be in place by then.
    /// </summary>
    private void FlyElement(Vector2 from, CurrencyView counter, float delay)
    {
        var start = from + new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));
        var element = Launch(counter.Sprite, counter.GetIconSize(), start);
        element.Scale = 0;
        new Sequence().SetTarget(element).SetDelay(delay)
            .Append(element.ScaleTo(1, PopTime).SetEase(Ease.OutBack))
            .Append(element.FlyTo(counter.GetIconPosition(), FlightTime))
            .AppendCallback(() => SoundController.PlaySound(Sounds.Counter))
            .Append(element.Vanish(PopTime));
    }

    private void FlyPicture(Image picture, CurrencyView counter)
    {
        var element = Launch(picture.Sprite, picture.Width, picture.WorldPosition);
        // Hidden only after Launch has read its sprite, width and position, so that the new
        // element takes over on the same spot.
        picture.Active = false;
        SoundController.PlaySound(Sounds.CommonFlyStart);
        new Sequence().SetTarget(element)
            .Append(element.FlyTo(counter.GetIconPosition(), FlightTime))
            .Join(element.SizeTo(new Vector2(counter.GetIconSize()), 0.6f))
            .AppendCallback(() =>
            {
                SoundController.PlaySounds(Sounds.CommonFlyFinish, Sounds.Counter);
                counter.RunGetElementAnimation(0.1f, 1);
            })
            .Append(element.Vanish(0.3f));
    }

    private ItemElementView Launch(string? sprite, float size, Vector2 from)
    {
        var element = parent.Add(new ItemElementView(sprite, size) { Layer = bar.Layer, Order = bar.Order + 1 });
        element.WorldPosition = from;
        return element;
    }
}
