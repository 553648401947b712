using Lexigrove.Engine.Input;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Profile;

namespace Lexigrove.Game.Scene.Menu.Arc;

/// <summary>The packs along a half circle around the pivot, with pins for the player and the rivals. A drag turns it.</summary>
public sealed class GameProgressArcView : Node, IDragHandler
{
    /// <summary>Degrees for each pack. All angles here run clockwise, from the left end of the half circle.</summary>
    public const float SegmentAngle = 30;

    public const float Radius = 725;
    private const float PinRadius = 740, Top = 90, ScrollSpeed = 0.3f, WheelStep = 10;
    private readonly ArcTrack _track = new() { Anchor = Anchor.Bottom };
    private readonly List<GameProgressArcPackLogoView> _logos;
    private readonly List<(PlayerProfilePinView View, float Angle)> _pins = [];

    public GameProgressArcView()
    {
        // The half circle is wider than the canvas, and a wide window shows it whole.
        (Size, Pivot, CatchesPointer, Overhangs) = (new Vector2(Stage.CanvasSize.X, 1020), new Vector2(0.5f, 0), true, true);
        _logos = [.. Enumerable.Range(0, Packs.PacksCount).Select(pack => new GameProgressArcPackLogoView(pack))];
        Children = [_track, .. _logos];
    }

    private static PacksInfo Packs => PacksInfo.Instance;

    private float AngleOffset
    {
        get;
        set
        {
            field = _track.AngleOffset = Math.Clamp(value, -Top, SegmentAngle * (Packs.PacksCount - 1) - Top);
            UpdateViews();
        }
    }

    /// <summary>Lets the rivals move on, sets the pins anew and turns the player's to the top.</summary>
    public void UpdatePlayerInfos()
    {
        _pins.ForEach(pin => pin.View.Destroy());
        _pins.Clear();
        var reached = _track.Reached = AddPin(Prefs.Player.LastLevel(), SocialAvatarsSO.PlayerAvatar, isPlayer: true);
        var avatars = SocialAvatarsSO.GetByLabels(SocialAvatarsSO.Label.None);
        foreach (var rival in Rivals.Simulate())
            AddPin(rival.Score, avatars.GetByModAt(int.Parse(rival.Id)), isPlayer: false);
        foreach (var (pack, logo) in _logos.Index())
            logo.ShowReached(pack * SegmentAngle <= reached);
        AngleOffset = reached - Top;
    }

    public void OnBeginDrag() { }

    public void OnDrag(Vector2 delta)
    {
        var isOnLeft = Stage.Current.Pointer.Position.X < 0;
        var isForward = Math.Abs(delta.X) > Math.Abs(delta.Y) ? delta.X < 0 : delta.Y >= 0 != isOnLeft;
        AngleOffset += delta.Length() * (isForward ? ScrollSpeed : -ScrollSpeed);
    }

    public void OnEndDrag() { }

    public void OnWheel(float notches) => AngleOffset -= notches * WheelStep;

    private float AddPin(int score, Avatar avatar, bool isPlayer)
    {
        var (pack, level) = Packs.ScoreToLevelInfo(Math.Clamp(score, 0, Packs.TotalScore() - 1));
        var angle = SegmentAngle * (pack + (pack < Constants.MaxLevelPack ? (float)level / Packs.PackLevelsCount[pack] : 0));
        // Each goes in just above the track, so that the logos stand in front of every pin and the player's in front of the rest.
        var pin = Add(new PlayerProfilePinView(avatar, Packs.PackColors[pack], isPlayer));
        pin.SiblingIndex = 1;
        _pins.Add((pin, angle));
        return angle;
    }

    private void UpdateViews()
    {
        var (first, last) = (float.MaxValue, float.MinValue);
        for (var pack = 0; pack < _logos.Count; pack++)
        {
            var angle = pack * SegmentAngle;
            if (_logos[pack].Active = Place(_logos[pack], angle, Radius) is >= 0 and <= 180)
                (first, last) = (Math.Min(first, angle), Math.Max(last, angle));
        }
        _track.Joined = (first, last);
        foreach (var (pin, angle) in _pins)
            pin.Active = Place(pin, angle, PinRadius) is > 0 and < 180;
    }

    /// <summary>Puts the node on the half circle, and returns its angle there, from 0 at the left end to 180 at the right.</summary>
    private float Place(Node node, float angle, float radius)
    {
        angle -= AngleOffset;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        node.LocalPosition = new Vector2(-cos, sin) * radius;
        return angle;
    }
}
