using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lexigrove.Services.Store;

/// <summary>Charges nothing. A confirmed order is kept in a file until the game has granted it.</summary>
public sealed class LocalStore(StoreSettings settings, IStorePresenter presenter) : IStore
{
    /// <summary>
    /// The most orders that one start delivers. The store takes no second order of a product while one waits, so a file
    /// that it wrote holds one at most for each of the seven products that the game sells, or sold under earlier names.
    /// </summary>
    public const int MostWaiting = 20;

    private readonly string _path = App.DataPath("services", "store.json");
    private readonly Queue<PurchaseFailureReason> _failures = new(settings.Failures);
    private List<Purchase> _undelivered = [];
    private bool _isAsking;
    private (IReadOnlyDictionary<string, decimal> ListPrices, IStoreListener Listener)? _open;

    public void Initialize(IReadOnlyDictionary<string, decimal> listPrices, IStoreListener listener) =>
        Open(listPrices, listener).Forget();

    public void InitiatePurchase(Product product, IStoreListener listener) => Sell(product, listener).Forget();

    // The order id lies three texts deep, where the event service looks for it.
    private static Purchase NewOrder(Product product)
    {
        var orderId = $"local-{Guid.NewGuid():N}";
        var json = Record(("orderId", orderId), ("productId", product.Id), ("purchaseToken", orderId));
        var payload = Record(("json", json));
        return new Purchase(product, orderId, Record(("Store", "Local"), ("Payload", payload)));
    }

    private static string Record(params (string Name, string Value)[] members)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in members)
                writer.WriteString(name, value);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    private async Task Open(IReadOnlyDictionary<string, decimal> listPrices, IStoreListener listener)
    {
        await Wait.NextFrame();
        if (settings.Closed)
        {
            listener.OnInitializeFailed("The settings keep the local store closed.");
            return;
        }
        var orders = (ServiceFile.Read<Purchase?[]>(_path) ?? []).OfType<Purchase>().ToList();
        // Its ids become keys and records of the game; this store makes only short ones.
        if (orders.RemoveAll(order => !OutsideText.IsPlainId(order.OrderId)) is > 0 and var dropped)
            Log.Error($"{_path} holds {dropped} orders that this store never made; they are dropped.");
        // Each grant opens a dialog, so a forged file of thousands would queue as many.
        if (orders.Count - MostWaiting is > 0 and var beyond)
        {
            Log.Error($"{_path} holds {beyond} more orders than this store ever keeps waiting; they are dropped.");
            orders.RemoveRange(MostWaiting, beyond);
        }
        _undelivered = orders;
        if (_open == null)
            presenter.CultureChanged += () => Reprice().Forget();
        _open = (listPrices, listener);
        listener.OnInitialized(Offers(listPrices));

        // All at once, and written once: the game marks each grant, so an order delivered again after a kill is not
        // granted twice.
        var waiting = _undelivered.ToArray();
        await Task.WhenAll(waiting.Select(listener.ProcessPurchase));
        if (waiting.Length == 0)
            return;
        await Wait.NextFrame();
        _undelivered.RemoveAll(waiting.Contains);
        ServiceFile.Write(_path, _undelivered);
    }

    // Written once, the prices would stay in the language that the store opened in.
    private async Task Reprice()
    {
        await Wait.NextFrame();
        if (_open is var (listPrices, listener))
            listener.OnProductsChanged(Offers(listPrices));
    }

    private Product[] Offers(IReadOnlyDictionary<string, decimal> listPrices)
    {
        var dollars = DollarsIn(presenter.Culture);
        return [.. listPrices.Select(entry => new Product(entry.Key, entry.Value.ToString("C2", dollars), entry.Value, "USD",
            !settings.UnavailableProducts.Contains(entry.Key)))];
    }

    // Dollars, written as the player's language writes an amount of money: "$0.99", "0,99 $".
    private static NumberFormatInfo DollarsIn(CultureInfo culture)
    {
        var format = (NumberFormatInfo)culture.NumberFormat.Clone();
        format.CurrencySymbol = "$";
        return format;
    }

    private async Task Sell(Product product, IStoreListener listener)
    {
        await Wait.NextFrame();
        var purchase = NewOrder(product);
        if (await Pay(purchase) is { } reason)
        {
            listener.OnPurchaseFailed(product, reason);
            return;
        }
        await Wait.NextFrame();
        await Deliver(purchase, listener);
    }

    private async Task<PurchaseFailureReason?> Pay(Purchase purchase)
    {
        if (_isAsking || _undelivered.Exists(earlier => earlier.Product.Id == purchase.Product.Id))
            return PurchaseFailureReason.ExistingPurchasePending;
        _isAsking = true;
        var isConfirmed = await presenter.Confirm(purchase.Product);
        _isAsking = false;

        if (!isConfirmed)
            return PurchaseFailureReason.UserCancelled;
        if (_failures.TryDequeue(out var reason))
            return reason;
        if (!ServiceFile.Write(_path, (List<Purchase>)[.. _undelivered, purchase]))
            return PurchaseFailureReason.Unknown;
        _undelivered.Add(purchase);
        return null;
    }

    private async Task Deliver(Purchase purchase, IStoreListener listener)
    {
        await listener.ProcessPurchase(purchase);
        await Wait.NextFrame();
        _undelivered.Remove(purchase);
        ServiceFile.Write(_path, _undelivered);
    }
}
