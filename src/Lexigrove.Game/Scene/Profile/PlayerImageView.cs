/*
 * Draws one avatar as a clickable tile and shows whether it is for sale, owned or chosen. The tile
 * keeps no such state itself: UpdateStatus reads it from the saved preferences, so it must be
 * called again after a purchase or a new choice, as the profile dialog does.
 */
namespace Lexigrove.Game.Scene.Profile;

/// <summary>One avatar to choose: with its price until it is owned, and with a check mark while it is the player's.</summary>
public sealed class PlayerImageView : BaseButtonBehaviour
{
    public static readonly Vector2 TileSize = new(252, 290);
    private const float AvatarSize = 186;
    private readonly Panel _plate = new() { Anchor = Anchor.Fill, Radius = 52, BorderColor = Constants.BtnBody };
    private readonly Panel _chosenMark = new() { Size = new(72), Radius = Panel.Round, Color = Constants.BtnBody };
    private readonly AvatarView _picture;
    private readonly Label _price;

    public PlayerImageView(Avatar avatar, Color plateColor, int cost)
    {
        (Name, Size, Cost, _plate.Color, ClickSound) = (avatar.Name, TileSize, cost, plateColor, Sounds.ButtonCommon);
        _picture = new AvatarView(AvatarSize, avatar);
        _price = new Label($"{Symbols.Coin}{cost}", 48) { Color = Palette.Ink, Size = new(TileSize.X - 24, 0), Y = -100 };
        _chosenMark.At(Anchor.BottomRight, -18, 22).Add(new Image("icon/check-bold", 48));
        Face.Children = [_plate, _picture, _price, _chosenMark];
        UpdateStatus();
    }

    public Avatar Avatar => _picture.Avatar;

    public int Cost { get; }

    public bool IsOwned => Prefs.Pve.GetSocialSpriteEnabled(Avatar.Name);

    /// <summary>
    /// An owned avatar sits in the middle; otherwise it is shifted by 32 to leave room for the
    /// price.
    /// </summary>
    public void UpdateStatus()
    {
        (_price.Active, _picture.Y) = IsOwned ? (false, 0) : (true, 32);
        // Avatar is a record, so this compares name, sprite and colour, not references.
        _chosenMark.Active = IsOwned && Avatar == SocialAvatarsSO.PlayerAvatar;
        _plate.Border = _chosenMark.Active ? 10 : 0;
    }
}
