using System.Globalization;
using System.Text.Json;

namespace Lexigrove.Game.Shell.Storage;

// No-ads, and the totals that analytics reports.
public sealed partial class PlayerPrefs
{
    private const NumberStyles MoneyStyles = NumberStyles.Number | NumberStyles.AllowCurrencySymbol;

    private static readonly NumberFormatInfo Dollars = new() { CurrencySymbol = "$" };

    [Key("_NoAds")] public bool IsBuyNoAds { get => Get(false); set => Set(value); }
    [Key("_NoAdsSettingsKey")] public string NoAdsSettings { get => Get(""); set => Set(value); }
    [Key("_AccumulatedAdsKey")] public int AccumulatedAds { get => Get(0); set => Set(value); }

    [Key("_AnalyticSecondsInGameKey")] public int AnalyticSecondsInGame { get => Get(0); set => Set(value); }
    [Key("_LifeTimeKey")] public int LifeTime { get => Get(0); set => Set(value); }
    [Key("_MediaSourceKey")] public string MediaSource { get => Get(""); set => Set(value); }
    [LangKey("_StagesFinished")] public int LocalizedStagesFinished { get => Get(0); set => Set(value); }
    [LangKey("_BonusWordsFinishedKey")] public int BonusWordsFinished { get => Get(0); set => Set(value); }
    [Key("_PlayingTimeCommonKey")] public float PlayingTimeCommon { get => Get(0f); set => Set(value); }
    [Key("_PlayingTimeDailyKey")] public float PlayingTimeDaily { get => Get(0f); set => Set(value); }
    [Key("_PlayingTimePveKey")] public float PlayingTimePve { get => Get(0f); set => Set(value); }
    [Key("_RevenueKey")] public decimal Revenue { get => Provider.GetDecimal(Key()); set => Provider.SetDecimal(Key(), value); }

    /// <summary>Reads true when bought or for a temporary period; setting it concerns the purchase alone.</summary>
    public bool NoAds
    {
        get => NoAdsSpan.TotalSeconds > 1 || IsBuyNoAds;
        set
        {
            if (value == IsBuyNoAds)
                return;
            IsBuyNoAds = value;
            Prefs.SyncPlayerSettings();
        }
    }

    /// <summary>What is left of the temporary period; zero or less when there is none.</summary>
    [Key("_NoAdsSpanKey")]
    public TimeSpan NoAdsSpan
    {
        get => Provider.GetDateTime(Key(), Clock.Now) - Clock.Now;
        set => Provider.SetDateTime(Key(), Clock.Now + value);
    }

    [Key("_RealMoneySpentKey")]
    public decimal RealMoneySpent
    {
        get => Provider.GetParsed(Key(), text => decimal.Parse(text, MoneyStyles, Dollars), 0m);
        set => Set(value.ToString(Dollars));
    }

    [Key("_SentRevenueEventsKey")]
    public List<string> SentRevenueEvents
    {
        get => Provider.GetJson(Key(), [], StoredJson.Default.ListString);
        set => Set(JsonSerializer.Serialize(value, StoredJson.Default.ListString));
    }
}
