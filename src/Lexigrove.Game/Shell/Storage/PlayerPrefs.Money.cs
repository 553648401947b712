/*
 * Holds the no-ads state and running totals, most of them plain stored values. NoAds joins a
 * lasting purchase, kept in IsBuyNoAds, with a temporary period, kept as the moment when it ends.
 * A change of the purchase through NoAds also raises the event for a cloud save. Money spent is
 * kept as text in one fixed format, and the sent revenue events as a JSON list.
 */
using System.Globalization;
using System.Text.Json;

namespace Lexigrove.Game.Shell.Storage;

// No-ads, and the totals that analytics reports.
public sealed partial class PlayerPrefs
{
    /// <summary>
    /// Together with Dollars this accepts a sign, thousands separators and a dollar sign, so
    /// "$1,234.50" reads as 1234.50.
    /// </summary>
    private const NumberStyles MoneyStyles = NumberStyles.Number | NumberStyles.AllowCurrencySymbol;

    /// <summary>
    /// A new NumberFormatInfo does not depend on the computer's culture, so text saved under one
    /// regional setting reads the same under another.
    /// </summary>
    private static readonly NumberFormatInfo Dollars = new() { CurrencySymbol = "$" };

    /// <summary>
    /// Setting this directly skips the cloud save that NoAds asks for.
    /// </summary>
    public bool IsBuyNoAds { get => Get(Stored.IsBuyNoAds); set => Set(Stored.IsBuyNoAds, value); }
    public string NoAdsSettings { get => Get(Stored.NoAdsSettings); set => Set(Stored.NoAdsSettings, value); }
    public int AccumulatedAds { get => Get(Stored.AccumulatedAds); set => Set(Stored.AccumulatedAds, value); }

    public int AnalyticSecondsInGame { get => Get(Stored.AnalyticSecondsInGame); set => Set(Stored.AnalyticSecondsInGame, value); }
    public int LifeTime { get => Get(Stored.LifeTime); set => Set(Stored.LifeTime, value); }
    public string MediaSource { get => Get(Stored.MediaSource); set => Set(Stored.MediaSource, value); }
    public int LocalizedStagesFinished { get => Get(Stored.StagesFinished); set => Set(Stored.StagesFinished, value); }
    public int BonusWordsFinished { get => Get(Stored.BonusWordsFinished); set => Set(Stored.BonusWordsFinished, value); }
    public float PlayingTimeCommon { get => Get(Stored.PlayingTimeCommon); set => Set(Stored.PlayingTimeCommon, value); }
    public float PlayingTimeDaily { get => Get(Stored.PlayingTimeDaily); set => Set(Stored.PlayingTimeDaily, value); }
    public float PlayingTimePve { get => Get(Stored.PlayingTimePve); set => Set(Stored.PlayingTimePve, value); }
    public decimal Revenue { get => Get(Stored.Revenue); set => Set(Stored.Revenue, value); }

    /// <summary>Reads true when bought or for a temporary period; setting it concerns the purchase alone.</summary>
    public bool NoAds
    {
        // A period with a second or less to go counts as over.
        get => NoAdsSpan.TotalSeconds > 1 || IsBuyNoAds;
        set
        {
            // The comparison is with the purchase and not with NoAds, so buying during a temporary
            // period, when NoAds already reads true, is still stored.
            if (value == IsBuyNoAds)
                return;
            // Stored before the event is raised, so that its handlers see the new value.
            IsBuyNoAds = value;
            Prefs.SyncPlayerSettings();
        }
    }

    /// <summary>What is left of the temporary period; zero or less when there is none.</summary>
    public TimeSpan NoAdsSpan
    {
        get => Provider.GetDateTime(Key(Stored.NoAdsSpan), Clock.Now) - Clock.Now;
        // The end is stored, not the length: 30 minutes set at 10:00 stores 10:30, and at 10:10
        // the getter gives 20 minutes. A new value replaces the time left and does not add to it.
        set => Set(Stored.NoAdsSpan, Clock.Now + value);
    }

    public decimal RealMoneySpent
    {
        get => Provider.GetParsed(Key(Stored.RealMoneySpent), text => decimal.Parse(text, MoneyStyles, Dollars), 0m);
        set => Set(Stored.RealMoneySpent, value.ToString(Dollars));
    }

    public List<string> SentRevenueEvents
    {
        // Adding to the list that this returns does not store it; assign the list back.
        get => Provider.GetJson(Key(Stored.SentRevenueEvents), [], StoredJson.Default.ListString);
        set => Set(Stored.SentRevenueEvents, JsonSerializer.Serialize(value, StoredJson.Default.ListString));
    }
}
