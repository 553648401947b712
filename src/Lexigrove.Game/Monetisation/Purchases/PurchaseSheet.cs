/*
 * Asks the player to confirm a purchase from the local store, and turns the answer into a task.
 * The nested Presenter is what the store calls: it looks the product up in the catalogue, shows a
 * sheet and returns that sheet's task. The buy button marks the sheet as confirmed and closes it,
 * the cancel button only closes it, and the task completes once the sheet has closed.
 */
using System.Globalization;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Services.Store;

namespace Lexigrove.Game.Monetisation.Purchases;

/// <summary>The local store's question, shown above the purchase overlay.</summary>
public sealed class PurchaseSheet : BaseDialogController
{
    /// <summary>
    /// Completed once, by ClosedDialog; a second SetResult would throw.
    /// </summary>
    private readonly TaskCompletionSource<bool> _answer = new();
    private bool _isConfirmed;

    /// <summary>
    /// Private, so that a sheet is made only by the Presenter, which also holds on to its answer.
    /// </summary>
    private PurchaseSheet(Item item, string price) : base("Store.Title")
    {
        (Layer, Order, Background.Color) = (Engine.Nodes.Layer.Loading, 10, Color.Clear);
        var nameKey = item.ItemType == ItemType.NoAds ? LocalizationKeys.DialogStoreItemNoAdsKey : "Store.Coins";
        Body.Children =
        [
            new ScalableTextView("Store.Local") { Color = Palette.Field, Label = { Color = Palette.SoftInk } },
            // Tall enough for the sheet to cover the overlay's spinner.
            new Panel
            {
                Size = new(Labels.ContentWidth, 380),
                Radius = 60,
                Color = Palette.Field,
                Children =
                [
                    new Image(item.Sprite, 250).At(Anchor.Left, 56),
                    Line(new LocalizedRichText(nameKey, item.Count.ToSpacedStr()), TextSize.Button, Palette.Ink, 50),
                    Line(new Label { Text = OutsideText.AsWritten(price) }, TextSize.Large, Palette.SoftInk, -50),
                ],
            },
            Labels.Prose("Store.NoCharge"),
            new PushButton(LocalizationKeys.DialogSaleBuyKey) { Name = "ConfirmPurchase", OnClick = Confirm },
            new LinkButton("Store.Cancel")
            {
                Name = "CancelPurchase",
                Caption = { Color = Palette.SoftInk },
                OnClick = CloseDialog,
            },
        ];
    }

    /// <summary>
    /// The one place that answers, so any way of closing other than the buy button counts as a
    /// refusal, and the store is not left waiting.
    /// </summary>
    protected override void ClosedDialog() => _answer.SetResult(_isConfirmed);

    private static Label Line(Label label, float fontSize, Color color, float y)
    {
        (label.FontSize, label.Color, label.Align, label.Size) = (fontSize, color, Anchor.Left, new Vector2(690, 0));
        return label.At(Anchor.Left, 360, y);
    }

    private void Confirm()
    {
        // Must be set before closing, since ClosedDialog reads it.
        _isConfirmed = true;
        CloseDialog();
    }

    public sealed class Presenter : IStorePresenter
    {
        public CultureInfo Culture => LanguageSettings.Instance.Culture;

        /// <summary>
        /// Handlers go straight to the language settings, so they stay attached there until they
        /// are removed.
        /// </summary>
        public event Action CultureChanged
        {
            add => LanguageSettings.Instance.OnLanguageChange += value;
            remove => LanguageSettings.Instance.OnLanguageChange -= value;
        }

        /// <summary>
        /// With no scene, or a product the catalogue does not know, there is nothing to show, and
        /// the answer is an immediate false.
        /// </summary>
        public Task<bool> Confirm(Product product) =>
            ManagerSingletons.Instance is { } scene && scene.PurchasesController.Catalogue.Find(product.Id) is { } entry
                ? scene.DialogsManager.ShowDialog(new PurchaseSheet(entry.Item, product.LocalizedPriceString), null)._answer.Task
                : Task.FromResult(false);
    }
}
