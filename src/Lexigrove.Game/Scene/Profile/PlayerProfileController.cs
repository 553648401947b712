using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Monetisation.Social;

namespace Lexigrove.Game.Scene.Profile;

/// <summary>The player's avatar and name at the top left of the menu; a click opens the profile.</summary>
public sealed class PlayerProfileController : BaseButtonBehaviour
{
    private const float AvatarSize = 148;
    private readonly AvatarView _avatar = new(AvatarSize) { Anchor = Anchor.Left };

    private readonly Label _nameText = new()
    {
        FontSize = TextSize.Body,
        Align = Anchor.Left,
        Margins = new Insets(AvatarSize + 24, 0, 0, 0),
    };

    public PlayerProfileController(DialogsManager dialogs)
    {
        (Name, Anchor, Position, Size) = ("Profile", Anchor.TopLeft, new Vector2(56, -36), new Vector2(820, AvatarSize));
        Face.Children = [_avatar, _nameText];
        Clicked += () => dialogs.ShowPlayerProfileDialog().Changed += () => Changed?.Invoke();
        Changed += Refresh;
    }

    /// <summary>The player has chosen an avatar or a name.</summary>
    public event Action? Changed;

    public void Refresh()
    {
        (_avatar.Avatar, _nameText.Text) = (SocialAvatarsSO.PlayerAvatar, OutsideText.AsWritten(SocialManager.Name));
        // No wider than it looks, and clear of the coins.
        Width = Math.Min(AvatarSize + 26 + _nameText.PreferredWidth, 830);
    }

    protected override void OnEnabled() => Refresh();
}
