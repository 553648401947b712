/*
 * Turns remote JSON texts into records and back through shapes generated at build time. Read and
 * ReadTolerant both go through Shape, which finds the generated description of the type, and then
 * Deserialize; they differ in the context they pass, and only Read scans the text for nulls first.
 * Both contexts take their rules from Options, so a change there affects strict and tolerant
 * reading alike. A type that the context does not know fails at run time, not when the game is
 * built.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>
/// The JSON form of remote records. Members and enumeration values are in snake case unless an attribute names them,
/// names are matched exactly, numbers are never read from texts, and a constructor parameter without a default is required.
/// </summary>
public static partial class RemoteJson
{
    /// <summary>
    /// Each context gets its own options from a fresh call, because an options object can be bound
    /// to only one context.
    /// </summary>
    private static readonly Context Tolerant = new(Options(JsonUnmappedMemberHandling.Skip));

    private static readonly Context Strict = new(Options(JsonUnmappedMemberHandling.Disallow));

    /// <summary>Throws <see cref="JsonException"/> on an unknown or missing member, and on a null anywhere.</summary>
    public static T Read<T>(string text) where T : class
    {
        // The serialiser checks members for null, but not the entries of lists and maps.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        // Walks the whole text before any record is built, so malformed JSON also fails here. Only
        // the literal null counts, not the text "null" or a member of that name. In {"a":[1,null]}
        // the message gives byte 8; the position counts UTF-8 bytes, which differ from characters
        // once the text holds non-ASCII letters.
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
                throw new JsonException($"A null is not allowed (at byte {reader.TokenStartIndex}).");
        }
        return Deserialize(text, Shape<T>(Strict));
    }

    /// <summary>Ignores members that the record does not declare.</summary>
    public static T ReadTolerant<T>(string text) where T : class => Deserialize(text, Shape<T>(Tolerant));

    /// <summary>
    /// The contexts differ only in how they treat unknown members while reading, so the choice of
    /// Strict does not change what is written.
    /// </summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Shape<T>(Strict));

    // Only the records listed on the context can be read, so that no reflection runs.
    private static JsonTypeInfo<T> Shape<T>(Context format) => (JsonTypeInfo<T>?)format.GetTypeInfo(typeof(T))
        ?? throw new NotSupportedException($"{typeof(T)} is not listed on the context.");

    /// <summary>
    /// The serialiser returns null for a text that is just the literal null. Read has refused that
    /// already, so this check matters for ReadTolerant; callers get a JsonException in either case,
    /// never a null.
    /// </summary>
    private static T Deserialize<T>(string text, JsonTypeInfo<T> shape) where T : class =>
        JsonSerializer.Deserialize(text, shape) ?? throw new JsonException("The text holds no record.");

    /// <summary>
    /// The naming policy applies only where no attribute names the member: AvatarCostVip is read
    /// from avatar_cost_vip, while a JsonPropertyName is taken as it stands.
    /// </summary>
    private static JsonSerializerOptions Options(JsonUnmappedMemberHandling unmapped) => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = unmapped,
        Converters = { new ExactEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    /// <summary>
    /// A type passed to Read, ReadTolerant or Write needs an entry here unless a listed type
    /// already contains it; otherwise Shape throws NotSupportedException. Many of the records are
    /// called Data, and the generator names its properties after the type, so each of those needs
    /// its own TypeInfoPropertyName to avoid a clash. The analytics record has no entry, because
    /// its Parse assembles it from the object and array shapes listed first.
    /// </summary>
    [JsonSerializable(typeof(JsonObject))]
    [JsonSerializable(typeof(int[]))]
    [JsonSerializable(typeof(string[]))]
    [JsonSerializable(typeof(AnalyticsSettingsParamValue.RevenueEvent[]))]
    [JsonSerializable(typeof(Dictionary<string, RewardsSettingsParamValue.RewardItem[]>))]
    [JsonSerializable(typeof(InfoBotConfig))]
    [JsonSerializable(typeof(RemoteItem))]
    [JsonSerializable(typeof(AdSettingsParamValue.Data), TypeInfoPropertyName = "AdSettingsParamValue")]
    [JsonSerializable(typeof(AlbumSetsParamValue.Data), TypeInfoPropertyName = "AlbumSetsParamValue")]
    [JsonSerializable(typeof(BattleSettingsParamValue.Data), TypeInfoPropertyName = "BattleSettingsParamValue")]
    [JsonSerializable(typeof(BotsSettingsParamValue.Data), TypeInfoPropertyName = "BotsSettingsParamValue")]
    [JsonSerializable(typeof(CheerSettingsParamValue.Data), TypeInfoPropertyName = "CheerSettingsParamValue")]
    [JsonSerializable(typeof(DailyParamValue.Data), TypeInfoPropertyName = "DailyParamValue")]
    [JsonSerializable(typeof(FinalScreenAdRewardParamValue.Data), TypeInfoPropertyName = "FinalScreenAdRewardParamValue")]
    [JsonSerializable(typeof(FinalScreenSettingsParamValue.Data), TypeInfoPropertyName = "FinalScreenSettingsParamValue")]
    [JsonSerializable(typeof(FlaskBonusWordsSettingsParamValue.Data), TypeInfoPropertyName = "FlaskBonusWordsSettingsParamValue")]
    [JsonSerializable(typeof(GameScreenAdRewardParamValue.Data), TypeInfoPropertyName = "GameScreenAdRewardParamValue")]
    [JsonSerializable(typeof(HintBulbSettings))]
    [JsonSerializable(typeof(HintRocketSettings))]
    [JsonSerializable(typeof(LetterColorsParamValue.Data), TypeInfoPropertyName = "LetterColorsParamValue")]
    [JsonSerializable(typeof(MechanicsAlbumParamValue.Data), TypeInfoPropertyName = "MechanicsAlbumParamValue")]
    [JsonSerializable(typeof(MechanicsPrizeForLvlsParamValue.Data), TypeInfoPropertyName = "MechanicsPrizeForLvlsParamValue")]
    [JsonSerializable(typeof(PointersSettingsParamValue.Data), TypeInfoPropertyName = "PointersSettingsParamValue")]
    [JsonSerializable(typeof(RewardLastChanceParamValue.Data), TypeInfoPropertyName = "RewardLastChanceParamValue")]
    [JsonSerializable(typeof(SettingsNoAdsParamValue.Data), TypeInfoPropertyName = "SettingsNoAdsParamValue")]
    [JsonSerializable(typeof(ShopDialogSettingsParamValue.Data), TypeInfoPropertyName = "ShopDialogSettingsParamValue")]
    [JsonSerializable(typeof(ShowLastWordParamValue.Data), TypeInfoPropertyName = "ShowLastWordParamValue")]
    [JsonSerializable(typeof(WordListData))]
    [JsonSerializable(typeof(GameScreenAdRewardParamValue.Type), TypeInfoPropertyName = "GameScreenAdRewardType")]
    [JsonSerializable(typeof(SettingsNoAdsParamValue.Type), TypeInfoPropertyName = "NoAdsType")]
    private sealed partial class Context : JsonSerializerContext;
}
