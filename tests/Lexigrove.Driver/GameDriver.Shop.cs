using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public PurchaseItems Catalogue => Scene.PurchasesController.Catalogue;

    public bool IsRestoreOffered => Shown<RestoreDataDialogController>().Any();

    /// <summary>Makes the no-ads offer the product rather than videos.</summary>
    public void SellNoAds() => SetRemote(ConfigKeys.SettingsNoAds, """{ "type": "IAP" }""");

    /// <summary>Clicks a product's price, answers the store, and returns in the frame that ends the purchase.</summary>
    public void Order(StoreItem item, bool confirm = true)
    {
        Click(item.ItemId);
        AnswerStore(confirm);
    }

    public void AnswerStore(bool confirm = true)
    {
        Click(confirm ? "ConfirmPurchase" : "CancelPurchase");
        WaitUntil(() => !LoadingScreenController.Instance.Active);
    }

    /// <summary>Signs in to the game service from the main menu, and stays on the settings tab.</summary>
    public void SignIn()
    {
        Click("SettingsTab");
        Click("Achievements");
        Step(10);
    }
}
