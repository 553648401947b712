using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>The levels that earn one picture, counted from 1; <paramref name="Finish"/> is the first one after them.</summary>
public readonly record struct LevelWindow(int Start, int Finish)
{
    public static readonly LevelWindow None = new(-1, -1);

    public int Length => Finish - Start;

    /// <summary>The window that begins exactly at the level, if any. Windows come back to back, in groups by length.</summary>
    public static LevelWindow? StartingAt(int level, MechanicsAlbumParamValue.Data schedule)
    {
        (long start, long number, long counter) = (schedule.LevelStart, schedule.NumberStart, schedule.CounterStart);
        while (start <= level)
        {
            var length = Math.Max(1, number);
            var groupEnd = start + length * Math.Max(1, counter);
            if (level < groupEnd)
                return (level - start) % length == 0 ? new LevelWindow(level, int.CreateSaturating(level + length)) : null;
            start = groupEnd;
            number = Math.Min(schedule.NumberFinish, number + schedule.NumberIncrement);
            counter = Math.Min(schedule.CounterFinish, counter * schedule.CounterIncrement);
        }
        return null;
    }
}
