namespace Lexigrove.Game.Scene.Menu.Tabs;

/// <summary>The tab bar of the main menu. The modes add their badges to their tabs.</summary>
public sealed class MenuFooter : Node
{
    public const float BarHeight = 230;

    public MenuFooter()
    {
        // The bar runs on to the edges of a window of any shape.
        const float beyond = -10000;
        (Anchor, Size) = (Anchor.AlongBottom, new Vector2(0, BarHeight));
        Children =
        [
            new Panel { Margins = new Insets(beyond, beyond, beyond, 0), Color = Palette.TabBar, Bleeds = true },
            new Row { Children = [Shop, Daily, Levels, Pve, Settings] },
        ];
    }

    public MenuFooterImageView Shop { get; } = new("ShopTab", "icon/shopping-cart-fill", LocalizationKeys.MainFooterShopKey);

    public MenuFooterImageView Daily { get; } = new("DailyTab", "icon/calendar-dots-fill", LocalizationKeys.MainFooterDailyKey);

    public MenuFooterImageView Levels { get; } = new("LevelsTab", "icon/squares-four-fill", LocalizationKeys.MainFooterLevelsKey);

    public MenuFooterImageView Pve { get; } = new("PveTab", "icon/sword-fill", LocalizationKeys.MainFooterPveKey);

    public MenuFooterImageView Settings { get; } = new("SettingsTab", "icon/gear-fill", LocalizationKeys.MainFooterSettingsKey);
}
