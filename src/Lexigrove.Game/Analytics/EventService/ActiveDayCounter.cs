namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Counts the calendar days on which the game ran, also when it stays open past midnight.</summary>
internal sealed class ActiveDayCounter
{
    private readonly InternalDataContainer _data;
    private DateTime _lastDay;

    public ActiveDayCounter(InternalDataContainer data)
    {
        _data = data;
        if (data.GetMoment(BiSavedKeys.LastSessionDate) is { } last)
            _lastDay = TimeZoneInfo.ConvertTime(last, Clock.Wall.LocalTimeZone).Date;
        Watch().Forget();
    }

    public long Count()
    {
        CheckDay();
        return _data.GetLong(BiSavedKeys.ActiveDay);
    }

    // Reading the count checks too, so the watch only has to catch days on which nothing is reported.
    private async Task Watch()
    {
        while (true)
        {
            CheckDay();
            await Wait.RealSeconds(1);
        }
    }

    private void CheckDay()
    {
        if (Clock.Today <= _lastDay)
            return;
        _lastDay = Clock.Today;
        _data.Set(BiSavedKeys.LastSessionDate, Clock.Wall.GetUtcNow());
        _data.Set(BiSavedKeys.ActiveDay, _data.GetLong(BiSavedKeys.ActiveDay) + 1);
    }
}
