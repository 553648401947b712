using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>What the shop's video tile gives.</summary>
public sealed class RewardFromAdShopParamValue(RemoteParameter remote) : BaseParamValue<Item>(remote)
{
    protected override Item Parse(string text) => ItemHelper.Parse(text);

    protected override bool IsValid(Item value) => value.Count > 0;

    protected override bool IsSane(Item value) => Sane.Amount(value.Count);
}
