using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>What the reward dialog grants, and how it presents it.</summary>
public sealed record ReceiveItemsInitData
{
    /// <summary>The bonus items among them are granted only after a video.</summary>
    public IReadOnlyList<Item> Items { get; init; } = [];

    /// <summary>Empty for no title.</summary>
    public string TitleKey { get; init; } = "";

    public string AnalyticId { get; init; } = "";

    /// <summary>The analytics category of the ordinary items.</summary>
    public string AnalyticItemType { get; init; } = "";

    /// <summary>The video that unlocks the bonus items; empty for none.</summary>
    public string AdPlacement { get; init; } = "";

    /// <summary>The player has chosen. Carries the items taken, and whether there were bonus items to be had.</summary>
    public Action<IReadOnlyList<Item>, bool>? OnReceive { get; init; }

    /// <summary>The dialog is being removed. Carries whether the video was watched.</summary>
    public Action<bool>? OnDialogClose { get; init; }

    /// <summary>
    /// On, the top bar is only lifted above the dialog and lowered afterwards. Off, as over the shop, it is first emptied
    /// and locked, and stays lifted for the dialog below.
    /// </summary>
    public bool ChangeCommonPanelLayer { get; init; }

    public bool ShowBox { get; init; }

    /// <summary>Replaces the dialog's own box. The dialog takes it over from wherever it is.</summary>
    public BoxOpenView? CustomBox { get; init; }

    /// <summary>The dialog credits nothing.</summary>
    public bool NotAddItems { get; init; }

    /// <summary>The dialog leaves the ordinary items to the caller.</summary>
    public bool AddOnlyBonus { get; init; }

    /// <summary>No buttons: the items are taken as soon as they have been shown.</summary>
    public bool IsAutoGet { get; init; }
}
