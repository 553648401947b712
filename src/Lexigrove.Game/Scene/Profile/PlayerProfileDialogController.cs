/*
 * Builds the profile dialog from a name field and three groups of avatar tiles, and stores each
 * change as it is made. A click on an owned tile chooses it at once, while any other goes through
 * the purchase dialog first, whose callback leads to the same SetImage. Changed follows each
 * stored change; the static OnChangeProfile comes once at closing, and only if something was
 * edited.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Shell.Remote;
using static Lexigrove.Game.Scene.Profile.SocialAvatarsSO;
using AvatarLabel = Lexigrove.Game.Scene.Profile.SocialAvatarsSO.Label;

namespace Lexigrove.Game.Scene.Profile;

/// <summary>Lets the player edit the name, and choose or buy an avatar.</summary>
public sealed class PlayerProfileDialogController : BaseDialogController
{
    /// <summary>
    /// Static, so that a subscriber need not know the dialog, which is built anew for each opening.
    /// </summary>
    private static readonly AppLocal<Action?> ProfileChanged = new();
    private readonly BorrowedBar _bar;
    private readonly AvatarView _currentImage = new(220, PlayerAvatar);
    private readonly NameField _nameField = new();
    private readonly List<PlayerImageView> _tiles = [];

    // A fixed seed keeps the tiles in the same order at every opening.
    private readonly Random _order = new(1);
    private bool _isDirty;

    public PlayerProfileDialogController(CurrencyHeaderPanel bar) : base("Dialog.PlayerProfile.Title")
    {
        var prices = ParamValues.Current.BattleSettings.Value;
        var (starters, vips) = (GetByLabels(AvatarLabel.Default), GetByLabels(AvatarLabel.Both));
        // A starter can carry Male or Female as well, as DefaultAvatar relies on, so without the
        // exclusion it would appear in two groups.
        var classics = GetByLabels(AvatarLabel.Male, without: AvatarLabel.Default);
        classics.AddRange(GetByLabels(AvatarLabel.Female, without: AvatarLabel.Default));
        var avatars = new Column
        {
            Spacing = 20,
            Children =
            [
                .. Group("Dialog.PlayerProfile.Default", starters, new Color(0.929f, 0.965f, 1), prices.AvatarCost),
                .. Group("Dialog.PlayerProfile.Common", classics, new Color(0.957f, 0.941f, 0.902f), prices.AvatarCost),
                .. Group("Dialog.PlayerProfile.Vip", vips, new Color(0.914f, 0.918f, 1), prices.AvatarCostVip),
            ],
        };
        Body.Children =
        [
            new Row { Spacing = 40, Children = [_currentImage, _nameField] },
            new ScrollView(avatars) { Name = "Avatars", Size = new(Labels.ContentWidth + 40, 1390) },
        ];
        // Filled in before TextChanged is subscribed to below, so that showing the stored name
        // does not count as an edit.
        _nameField.Text = SocialManager.Name;
        _nameField.EditEnded += OnNameChange;
        // Any edit counts, even one that comes back to the name it started from.
        _nameField.TextChanged += () => _isDirty = true;
        // The currency bar is only borrowed while the dialog is open; ClosedDialog gives it back.
        _bar = new BorrowedBar(bar);
        _bar.Lift();
        SoundController.PlaySounds(Sounds.ButtonCommon, Sounds.OpenDialog);
    }

    /// <summary>Raised when the dialog has closed after a change.</summary>
    public static event Action OnChangeProfile { add => ProfileChanged.Value += value; remove => ProfileChanged.Value -= value; }

    /// <summary>Raised at each change, once it is stored.</summary>
    public event Action? Changed;

    protected override void ClosedDialog()
    {
        _bar.GiveBack();
        if (_isDirty)
            ProfileChanged.Value?.Invoke();
    }

    private Node[] Group(string titleKey, List<Avatar> avatars, Color color, int cost)
    {
        // The groups draw on the same random sequence, so the order of the Group calls, and the
        // size of the earlier groups, also decide how later tiles are arranged.
        avatars.RandomShuffle(_order);
        var grid = new Grid { Columns = 4, CellSize = PlayerImageView.TileSize, Spacing = 30, Align = Anchor.Left };
        (grid.Width, grid.Padding) = (Labels.ContentWidth, new Insets(0, 16, 0, 0));
        foreach (var avatar in avatars)
        {
            var tile = grid.Add(new PlayerImageView(avatar, color, cost));
            tile.Clicked += () => TrySetImage(tile);
            _tiles.Add(tile);
        }
        var title = Labels.Heading(titleKey);
        (title.FontSize, title.Color, title.Align) = (TextSize.Body, Palette.SoftInk, Anchor.Left);
        return [title, grid];
    }

    private void TrySetImage(PlayerImageView tile)
    {
        // For an avatar not yet owned, SetImage runs only once the purchase has gone through;
        // cancelling leaves the choice as it was.
        if (tile.IsOwned)
            SetImage(tile.Avatar);
        else
            DialogsManager.ShowImageBuyDialog(tile, () => SetImage(tile.Avatar));
    }

    private void SetImage(Avatar avatar)
    {
        (Prefs.Pve.SpriteName, _currentImage.Avatar, _isDirty) = (avatar.Name, avatar, true);
        // More than one tile can change: the former choice loses its check mark, and a bought tile
        // loses its price. The name is stored first, since the tiles read it back.
        _tiles.ForEach(tile => tile.UpdateStatus());
        Changed?.Invoke();
    }

    /// <summary>
    /// Ending the edit with the stored name raises nothing. Otherwise " Ann " is stored as "Ann",
    /// and the field then shows what was stored.
    /// </summary>
    private void OnNameChange(string text)
    {
        if (text == SocialManager.Name)
            return;
        SocialManager.Name = text.Trim();
        // An emptied name is the default one again.
        _nameField.Text = SocialManager.Name;
        Changed?.Invoke();
    }
}
