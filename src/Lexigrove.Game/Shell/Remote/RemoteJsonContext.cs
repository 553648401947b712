using System.Text.Json.Serialization;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>
/// The shapes of the records that start-up reads, worked out when the game is built: by reflection, the first reading of
/// each took milliseconds, and together they held the splash up for a quarter of a second.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
[JsonSerializable(typeof(AdSettingsParamValue.Data), TypeInfoPropertyName = "AdSettings")]
[JsonSerializable(typeof(AlbumSetsParamValue.Data), TypeInfoPropertyName = "AlbumSets")]
[JsonSerializable(typeof(AnalyticsSettingsParamValue.Data), TypeInfoPropertyName = "AnalyticsSettings")]
[JsonSerializable(typeof(BattleSettingsParamValue.Data), TypeInfoPropertyName = "BattleSettings")]
[JsonSerializable(typeof(BotsSettingsParamValue.Data), TypeInfoPropertyName = "BotsSettings")]
[JsonSerializable(typeof(CheerSettingsParamValue.Data), TypeInfoPropertyName = "CheerSettings")]
[JsonSerializable(typeof(DailyParamValue.Data), TypeInfoPropertyName = "Daily")]
[JsonSerializable(typeof(FinalScreenAdRewardParamValue.Data), TypeInfoPropertyName = "FinalScreenAdReward")]
[JsonSerializable(typeof(FinalScreenSettingsParamValue.Data), TypeInfoPropertyName = "FinalScreenSettings")]
[JsonSerializable(typeof(FlaskBonusWordsSettingsParamValue.Data), TypeInfoPropertyName = "FlaskBonusWordsSettings")]
[JsonSerializable(typeof(GameScreenAdRewardParamValue.Data), TypeInfoPropertyName = "GameScreenAdReward")]
[JsonSerializable(typeof(HintBulbSettings))]
[JsonSerializable(typeof(HintRocketSettings))]
[JsonSerializable(typeof(LetterColorsParamValue.Data), TypeInfoPropertyName = "LetterColors")]
[JsonSerializable(typeof(MechanicsAlbumParamValue.Data), TypeInfoPropertyName = "MechanicsAlbum")]
[JsonSerializable(typeof(MechanicsPrizeForLvlsParamValue.Data), TypeInfoPropertyName = "MechanicsPrizeForLvls")]
[JsonSerializable(typeof(PointersSettingsParamValue.Data), TypeInfoPropertyName = "PointersSettings")]
[JsonSerializable(typeof(RewardLastChanceParamValue.Data), TypeInfoPropertyName = "RewardLastChance")]
[JsonSerializable(typeof(RewardsSettingsParamValue.Data), TypeInfoPropertyName = "RewardsSettings")]
[JsonSerializable(typeof(SettingsNoAdsParamValue.Data), TypeInfoPropertyName = "SettingsNoAds")]
[JsonSerializable(typeof(ShopDialogSettingsParamValue.Data), TypeInfoPropertyName = "ShopDialogSettings")]
[JsonSerializable(typeof(ShowLastWordParamValue.Data), TypeInfoPropertyName = "ShowLastWord")]
[JsonSerializable(typeof(WordListData))]
[JsonSerializable(typeof(GameScreenAdRewardParamValue.Type), TypeInfoPropertyName = "GameScreenAdRewardType")]
[JsonSerializable(typeof(SettingsNoAdsParamValue.Type), TypeInfoPropertyName = "SettingsNoAdsType")]
internal sealed partial class RemoteJsonContext : JsonSerializerContext;
