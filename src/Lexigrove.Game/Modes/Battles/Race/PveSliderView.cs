/*
 * Draws two bars that meet at a knot, with a contestant's side at each end. The start of play
 * fills both sides from the battle's infos; each score change then updates the side that scored
 * and slides the meeting point to the new split. The sides show exact scores, while the bar shows
 * only a limited share.
 */
using Lexigrove.Game.Modes.Battles.Rules;

namespace Lexigrove.Game.Modes.Battles.Race;

/// <summary>The tug of war between the two scores, in the footer of a battle.</summary>
public sealed class PveSliderView : Node
{
    private const float MinValue = 0.4f, MaxValue = 0.6f;

    private readonly PveController _pve;
    private readonly PveSliderSide _player = new(isPlayer: true), _enemy = new(isPlayer: false);
    private readonly Panel _playerBar = new() { Anchor = Anchor.Fill, Color = BattleLook.ColorOf(isPlayer: true) };
    private readonly Panel _enemyBar = new() { Anchor = Anchor.Fill, Color = BattleLook.ColorOf(isPlayer: false) };
    private readonly Panel _knot = new()
    {
        Size = new(108),
        Radius = Panel.Round,
        Children = [new Image("emoji/crossed-swords", 72)],
    };

    public PveSliderView(PveController pve)
    {
        (_pve, Anchor, Value) = (pve, Anchor.Fill, 0.5f);
        var bars = new Node
        {
            Anchor = Anchor.AlongMiddle,
            Size = new(-160, 88),
            Y = PveSliderSide.BarY,
            Children = [_playerBar, _enemyBar, _knot],
        };
        Children = [bars, _player, _enemy];
        pve.OnPlay += StartPlay;
        pve.OnChangedScore += OnInfoUpdate;
    }

    /// <summary>The player's share of the bar.</summary>
    public float Value
    {
        // The player's bar ends and the enemy's begins at this one value, so the setter moves both
        // edges and the knot together and leaves no gap.
        get;
        private set
        {
            field = value;
            (_playerBar.AnchorMax, _enemyBar.AnchorMin) = (new Vector2(value, 1), new Vector2(value, 0));
            _knot.AnchorMin = _knot.AnchorMax = new Vector2(value, 0.5f);
        }
    }

    public void UseHint(bool isPlayer) => (isPlayer ? _player : _enemy).ShowHint();

    protected override void OnEnabled()
    {
        Alpha = 0;
        this.FadeTo(1, 0.5f).SetDelay(0.4f);
    }

    private void StartPlay()
    {
        _player.Setup(_pve.PlayerInfo);
        _enemy.Setup(_pve.EnemyInfo);
        UpdateSplit(_pve.PlayerInfo, _pve.EnemyInfo);
    }

    /// <summary>
    /// The score is read from the info and not from the event, so CurrentScore must be updated
    /// before the event is raised.
    /// </summary>
    private void OnInfoUpdate(bool isFromPlayer)
    {
        var (side, info) = isFromPlayer ? (_player, _pve.PlayerInfo) : (_enemy, _pve.EnemyInfo);
        side.ShowScore(info.CurrentScore);
        UpdateSplit(_pve.PlayerInfo, _pve.EnemyInfo);
    }

    private void UpdateSplit(PveCharacterInfo player, PveCharacterInfo enemy)
    {
        var total = player.CurrentScore + enemy.CurrentScore;
        // With no points yet the split is even, which also avoids dividing by zero. Scores of 11
        // and 9 give 0.55; 9 and 3 give 0.75, held at 0.6 so that neither bar gets too short.
        var share = total == 0 ? 0.5f : Math.Clamp((float)player.CurrentScore / total, MinValue, MaxValue);
        // The knot owns the tween of Value, so killing its tweens keeps two slides from writing
        // Value at once; the new one starts from wherever the bar stands.
        _knot.KillTweens();
        _knot.Animate(() => Value, value => Value = value, share, 0.4f);
    }
}
