using Lexigrove.Engine.Storage;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Pipelines;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Services.Store;

namespace Lexigrove.Game.Monetisation.Purchases;

/// <summary>Starts purchases, and grants each one exactly once, wherever the game may be killed.</summary>
public sealed class PurchasesController(IStore store, DialogsManager dialogs, ScenePipeline scene)
    : ISceneAwakeListener, IStoreListener
{
    // With no underscore, it stays out of the cloud save: orders belong to this computer's store.
    private static readonly string GrantedKey = Stored.GrantedOrder.Name;

    private IReadOnlyList<Product>? _products;
    private bool _isBuying;

    /// <summary>A purchase is about to start. The product is null when the store does not know it.</summary>
    public event Action<Product?>? PurchaseStartEvent;

    /// <summary>A purchase has ended, with the product's id and the count granted, or with null and -1.</summary>
    public event Action<string?, int>? PurchasePassEvent;

    public event Action<Purchase>? OnProcessPurchase;

    public event Action<Product, PurchaseFailureReason>? OnPurchaseFail;

    /// <summary>The prices have changed, or which products are offered.</summary>
    public event Action? OnCatalogueChanged;

    public PurchaseItems Catalogue { get; } = new(StoreSettings.Current.ProductIdPrefix);

    public string LastPurchasePlace { get; private set; } = "";

    public bool IsLastShopOpenByPlayer { get; private set; }

    public Task SceneAwake()
    {
        store.Initialize(Catalogue.StoreItems.ToDictionary(item => item.ItemId, item => item.PriceEnUs), this);
        return Task.CompletedTask;
    }

    public void OpenStore(string from, bool isOpenByPlayer)
    {
        IsLastShopOpenByPlayer = isOpenByPlayer;
        SoundController.PlaySound(Sounds.ButtonCommon);
        dialogs.ShowShopDialog(from);
    }

    public void BuyItem(StoreItem item, string place)
    {
        if (!InternetController.Instance.IsInternet())
            return;
        LastPurchasePlace = place;
        if (_products == null)
            return;

        var product = _products.FirstOrDefault(product => product.Id == item.ItemId);
        _isBuying = true;
        Log.Guard(PurchaseStartEvent, product);
        if (product is { AvailableToPurchase: true })
            store.InitiatePurchase(product, this);
        else
            Pass(null, -1);
    }

    void IStoreListener.OnInitialized(IReadOnlyList<Product> products) => Offer(products);

    void IStoreListener.OnProductsChanged(IReadOnlyList<Product> products) => Offer(products);

    private void Offer(IReadOnlyList<Product> products)
    {
        foreach (var product in products.Where(product => product.LocalizedPriceString != ""))
            Catalogue.Find(product.Id)?.Price = product.LocalizedPriceString;
        _products = products;
        OnCatalogueChanged?.Invoke();
    }

    void IStoreListener.OnInitializeFailed(string message) => Log.Error($"[IAP.OnInitializeFailed] {message}");

    async Task IStoreListener.ProcessPurchase(Purchase purchase)
    {
        // One left over from an earlier run waits for the first screen, where its reward can be seen. It tests in every
        // frame, as it only ever waits behind a loading screen or a purchase, both of which move in every frame.
        await Wait.Until(() => _isBuying || (scene.HasStarted && !LoadingScreenController.Instance.Active));
        if (!Prefs.Provider.GetBool(GrantedKey + purchase.OrderId))
        {
            // The mark and the grant are made in one frame, and so are saved together or not at all.
            Prefs.Provider.SetBool(GrantedKey + purchase.OrderId, true);
            var item = Catalogue.Find(purchase.Product.Id);
            if (item != null)
                SuccessPurchase(item);
            Pass(purchase.Product.Id, item?.Item.Count ?? -1);
            OnProcessPurchase?.Invoke(purchase);
        }
        await PreferenceStore.Current.SaveDurably();
    }

    void IStoreListener.OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Pass(null, -1);
        OnPurchaseFail?.Invoke(product, reason);
    }

    private void SuccessPurchase(StoreItem item)
    {
        var isOverShop = dialogs.GetTopDialog<ShopDialogController>() != null;
        dialogs.ShowReceiveItemsDialog("reward_shop_buy", forceShow: true).Setup(new()
        {
            AnalyticId = item.ItemId,
            TitleKey = LocalizationKeys.DialogReceiveItemsPurchaseTitleKey,
            Items = [item.Item],
            AnalyticItemType = "purchase",
            ChangeCommonPanelLayer = !isOverShop,
        });
        item.IsGet = true;
        if (item == Catalogue.NoAds)
            AdsManager.Instance.SetNoAds(Prefs.Player);
        Prefs.Player.RealMoneySpent += item.PriceEnUs;
        OnCatalogueChanged?.Invoke();
    }

    private void Pass(string? productId, int count)
    {
        _isBuying = false;
        PurchasePassEvent?.Invoke(productId, count);
    }
}
