/*
 * Shows an avatar's figure on a disc of its background colour, with ring and figure sized from the
 * one size given; setting Avatar changes both.
 */
namespace Lexigrove.Game.Scene.Profile;

/// <summary>An avatar in a ring.</summary>
public sealed class AvatarView : Panel
{
    private readonly Image _figure;

    public AvatarView(float size, Avatar? avatar = null)
    {
        (Size, Radius, Border) = (new Vector2(size), Round, size * 0.06f);
        _figure = Add(new Image(null, size * 0.66f));
        Avatar = avatar ?? SocialAvatarsSO.DefaultAvatar;
    }

    public Avatar Avatar { get; set => (field, _figure.Sprite, Color) = (value, value.Sprite, value.Background); }
}
