using Lexigrove.Game.Monetisation.Ads.Banner;

namespace Lexigrove.Game.Dialogs;

/// <summary>A card standing on the bottom edge of the window, as tall as its body, which stays clear of a banner.</summary>
public sealed class Sheet : Node
{
    private const float Radius = 80, Head = 66, Foot = 100;

    private float _bannerRoom;

    public Sheet()
    {
        (Anchor, CatchesPointer) = (Anchor.AlongBottom, true);
        Children = [Card, Body];
    }

    /// <summary>It runs on to the bottom of a tall window.</summary>
    public Panel Card { get; } =
        new() { Margins = new Insets(0, -10000, 0, 0), Radius = Radius, Color = Palette.Card, Bleeds = true };

    public Column Body { get; } = new() { Anchor = Anchor.AlongTop, Y = -Head, Spacing = 44 };

    protected override float ContentHeight => Head + Body.Height + Foot + _bannerRoom;

    // By now a dialog that puts the banner away has done so, and the room is kept until the sheet goes.
    protected override void OnStarted()
    {
        base.OnStarted();
        _bannerRoom = SafeArea.BannerRoom;
        OnResized();
    }
}
