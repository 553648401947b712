/*
 * Draws one pack as a round badge around its icon. The constructor sets only shape and icon;
 * GameProgressArcView then calls ShowReached to colour it.
 */
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Menu.Arc;

/// <summary>One pack on the arc.</summary>
public sealed class GameProgressArcPackLogoView : Panel
{
    private const float Diameter = 176;
    private static readonly Color Ahead = Color.Hex(0x939fdc);
    private readonly Color _packColor;
    private readonly Image _logo;

    public GameProgressArcPackLogoView(int packId)
    {
        (Size, Radius, Border, _packColor) = (new Vector2(Diameter), Round, 10, PacksInfo.Instance.PackColors[packId]);
        _logo = Add(new Image(PacksInfo.Instance.PackIconSprites[packId], Diameter * 0.62f));
    }

    /// <summary>
    /// The pack's own colour appears only in the border, and only once reached.
    /// </summary>
    public void ShowReached(bool isReached) =>
        (Color, BorderColor, _logo.Alpha) = isReached ? (Palette.Card, _packColor, 1) : (Ahead, Ahead.Lighten(0.25f), 0.85f);
}
