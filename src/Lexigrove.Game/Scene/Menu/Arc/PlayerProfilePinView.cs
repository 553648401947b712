using Lexigrove.Game.Scene.Profile;

namespace Lexigrove.Game.Scene.Menu.Arc;

/// <summary>A pin with an avatar, standing on its tip. The player's is larger and wears a star.</summary>
public sealed class PlayerProfilePinView : Image
{
    public PlayerProfilePinView(Avatar avatar, Color color, bool isPlayer) : base("ui/pin", isPlayer ? 210 : 150)
    {
        (Name, Pivot, Color) = (isPlayer ? "PlayerPin" : "RivalPin", new Vector2(0.5f, 0), color);
        var head = Add(new AvatarView(Height * 0.64f, avatar) { Y = Height * 0.11f });
        if (isPlayer)
            head.Add(new Image("emoji/star", 68) { Position = new(60, 56) });
    }
}
