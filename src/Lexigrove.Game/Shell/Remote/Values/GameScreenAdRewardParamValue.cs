/*
 * Takes a reward type and an amount from remote JSON; an amount of 0 or less fails IsValid, while
 * Sane.Amount judges its size in a separate check.
 */
namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>What the game screen's video button gives.</summary>
public sealed class GameScreenAdRewardParamValue(RemoteParameter remote)
    : JsonParamValue<GameScreenAdRewardParamValue.Data>(remote)
{
    public enum Type { HintBulb, Coins }

    public sealed record Data(Type Type, int Amount);

    protected override bool IsValid(Data value) => value.Amount > 0;

    protected override bool IsSane(Data value) => Sane.Amount(value.Amount);
}
