namespace Lexigrove.Game.Modes.Daily;

/// <summary>What the daily mode asks of a date.</summary>
public static class Days
{
    extension(DateTime day)
    {
        /// <summary>From the calendar's first day through today.</summary>
        public bool IsPlayable => day >= DailyConfig.BeginDate && day <= Clock.Today;

        public bool IsFull => Prefs.Daily.GetBestStars(day) >= DailyConfig.MaxStarCount;

        public DateTime FirstOfMonth() => new(day.Year, day.Month, 1);
    }
}
