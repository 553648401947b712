/*
 * Reads the shop's reward as a RemoteItem, whose amount is 1 when the text names none; an amount
 * of 0 or less is invalid.
 */
namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>What the shop's video tile gives.</summary>
public sealed class RewardFromAdShopParamValue(RemoteParameter remote) : BaseParamValue<RemoteItem>(remote)
{
    protected override RemoteItem Parse(string text) => RemoteJson.ReadTolerant<RemoteItem>(text);

    protected override bool IsValid(RemoteItem value) => value.Amount > 0;

    protected override bool IsSane(RemoteItem value) => Sane.Amount(value.Amount);
}
