/*
 * Shows one contestant's avatar, name, score and a hint bulb that stays hidden until a hint is
 * used. Setup fills it for a battle and resets the score, after which ShowScore and ShowHint
 * animate single parts.
 */
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Scene.Profile;

namespace Lexigrove.Game.Modes.Battles.Race;

/// <summary>One contestant's end of the score bar.</summary>
internal sealed class PveSliderSide : Node
{
    public const float BarY = 24;

    private readonly AvatarView _avatar = new(150);
    private readonly Label _name = new() { FontSize = TextSize.Small, Size = new(410, 56) };
    private readonly Label _score = new("0", TextSize.Large);
    private readonly Panel _hint = new()
    {
        Size = new(84),
        Radius = Panel.Round,
        Alpha = 0,
        Children = [new Image("emoji/light-bulb", 60)],
    };

    public PveSliderSide(bool isPlayer)
    {
        // Offsets are written for the left side and multiplied by inward, so the avatar's 75
        // becomes -75 on the right.
        var (edge, inward) = isPlayer ? (Anchor.Left, 1) : (Anchor.Right, -1);
        (Anchor, _name.Align) = (edge, edge);
        _avatar.Position = new Vector2(75 * inward, BarY);
        _score.Position = new Vector2(215 * inward, BarY);
        _hint.Position = new Vector2(138 * inward, BarY + 62);
        Children = [_avatar, _name.At(edge, 6 * inward, -88), _score, _hint];
    }

    public void Setup(PveCharacterInfo info) => (_avatar.Avatar, _name.Text, _score.Text) = (info.Avatar, OutsideText.AsWritten(info.Name), "0");

    public void ShowScore(int score)
    {
        // Completing a running shake brings the label back to its resting scale; a new shake begun
        // midway would start from a distorted one.
        _score.KillTweens(complete: true);
        _score.Text = score.ToString();
        _score.ShakeScale(0.4f, 0.3f);
    }

    public void ShowHint()
    {
        // The sequence is bound to the hint, so this call also stops an earlier one, whose
        // fade-out would otherwise hide the bulb too soon.
        _hint.KillTweens();
        new Sequence().SetTarget(_hint).Append(_hint.FadeTo(1, 0.25f)).AppendInterval(1).Append(_hint.FadeTo(0, 0.5f));
    }
}
