namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The shop dialog's video tile, and the offer made when that dialog closes.</summary>
public sealed class ShopDialogSettingsParamValue(RemoteParameter remote)
    : JsonParamValue<ShopDialogSettingsParamValue.Data>(remote)
{
    public enum RewardType { Coins, Rocket, HintBulb }

    public sealed record Data(bool DialogEnabled, bool ShopRewardPlacement, RewardType RewardType, int RewardAmount);

    protected override bool IsSane(Data value) => Sane.Amount(value.RewardAmount);
}
