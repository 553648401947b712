/*
 * Builds a contestant's card wholly in its constructor, in three columns: avatar, text lines and a
 * coloured score box. ShowScore adds the box and sets its count going, and Crown adds the winner's
 * badge when isWin is set. The animations are scheduled during construction, so their delays run
 * from then and the owner has no further call to make.
 */
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Profile;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>A contestant's card: avatar, name, pack, trophies and this battle's score, which counts up.</summary>
public sealed class PveCharacterView : Panel
{
    /// <summary>When, after the score has begun to show, the winner is named.</summary>
    public const float VerdictDelay = 2;

    /// <summary>
    /// Measured from the card's left edge. MiddleY is half the card's lip of 16 and shifts each
    /// column alike.
    /// </summary>
    private const float TextLeft = 300, TextWidth = 470, ScoreWidth = 270, MiddleY = 8;

    private readonly PveCharacterInfo _info;
    private readonly Color _side;

    public PveCharacterView(PveCharacterInfo info, bool isPlayer, bool withSound = false, bool isWin = false)
    {
        (_info, _side) = (info, BattleLook.ColorOf(isPlayer));
        // The width is the sum of the columns and their gaps: 300 + 470 + 30 + 270 + 30 = 1100.
        Size = new Vector2(TextLeft + TextWidth + 30 + ScoreWidth + 30, 380);
        (Radius, Color, Lip, LipColor) = (70, Palette.Card, 16, Palette.CardLip);
        var packs = PacksInfo.Instance;
        var packIcon = new Panel
        {
            Size = new(84),
            Radius = Round,
            Color = packs.PackColors[info.Pack],
            Border = 6,
            BorderColor = packs.PackColors[info.Pack].Darken(0.2f),
            Children = [new Image(packs.PackIconSprites[info.Pack], 54)],
        };
        Children =
        [
            new AvatarView(230, info.Avatar) { BorderColor = _side }.At(Anchor.Left, 40, MiddleY),
            Line(OutsideText.AsWritten(info.Name), TextSize.Large, Palette.Ink, indent: 0, y: 104),
            packIcon.At(Anchor.Left, TextLeft, MiddleY),
            Line(PacksInfo.PackTitle(info.Pack), TextSize.Body, Palette.SoftInk, indent: 102, y: 0),
            new Image("emoji/trophy", 76).At(Anchor.Left, TextLeft + 4, MiddleY - 102),
            Line(info.TotalScore.ToSpacedStr(), TextSize.Body, Palette.SoftInk, indent: 102, y: -102),
        ];
        ShowScore(withSound);
        if (isWin)
            Crown();
    }

    private void ShowScore(bool withSound)
    {
        var score = new Label("0", TextSize.Hero) { Margins = new Insets(20, 14, 20, 0) };
        Add(new Panel { Size = new(ScoreWidth - 10, 280), Radius = 50, Color = _side, Lip = 14, Children = [score] }
            .At(Anchor.Right, -40, MiddleY));
        // Half a second of delay and one of counting end before VerdictDelay, so the score stands
        // still when the winner is named. A null callback counts silently, which lets the owner of
        // two cards give the sound to one.
        score.DOIntegerText(_info.CurrentScore, 1, withSound ? () => SoundController.PlaySound(Sounds.Counter) : null)
            .SetDelay(0.5f);
    }

    /// <summary>
    /// The indent, which makes room for an icon, is taken off the width too, so lines end at the
    /// same right edge: 300 + 102 + 368 = 770.
    /// </summary>
    private static Label Line(string text, float size, Color color, float indent, float y) =>
        new Label(text, size) { Color = color, Align = Anchor.Left, Size = new(TextWidth - indent, 0) }
            .At(Anchor.Left, TextLeft + indent, MiddleY + y);

    private void Crown()
    {
        // Starts invisible, and its pivot is in the middle so that the later shake scales it about
        // its own centre.
        var badge = Add(new ScalableTextView(LocalizationKeys.DialogPveLevelCompleteWinnerKey, 100)
        {
            Anchor = Anchor.Top,
            Pivot = new(0.5f),
            Y = 30,
            Alpha = 0,
            Color = Palette.Gold,
            Label = { Color = Palette.Ink, Decorate = text => "<sprite=icon/crown-fill> " + text },
        });
        var sparks = badge.Add(new Particles
        {
            Anchor = Anchor.Fill,
            Sprite = "fx/star",
            Colors = new(Palette.Gold, Color.White),
            Speed = (400, 1100),
            SparkSize = (30, 64),
            Lifetime = (0.7f, 1.3f),
            Gravity = 500,
        });
        // The sparks are emitted from OnStart, after the delay, because emitting them here would
        // spend them before the badge can be seen.
        badge.FadeTo(1, 0.5f).SetDelay(VerdictDelay).OnStart(() => sparks.Emit(36));
        badge.ShakeScale(0.4f, 0.1f).SetDelay(VerdictDelay);
    }
}
