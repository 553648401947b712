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

        /// <summary>The day so many days away; none past the ends of the calendar that dates can hold.</summary>
        public DateTime? Shifted(int days) =>
            (days >= 0 ? (DateTime.MaxValue.Ticks - day.Ticks) : day.Ticks) / TimeSpan.TicksPerDay >= Math.Abs((long)days)
                ? day.AddDays(days)
                : null;

        /// <summary>The same day so many months away; none past the ends of the calendar that dates can hold.</summary>
        public DateTime? ShiftedMonths(int months) =>
            day.Year * 12L + day.Month - 1 + months is >= 12 and < 10_000 * 12 ? day.AddMonths(months) : null;
    }
}
