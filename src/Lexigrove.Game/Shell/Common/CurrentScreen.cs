/*
 * Holds the current and previous screen as one pair, so that setting Value updates both before
 * listeners hear of it.
 */
namespace Lexigrove.Game.Shell.Common;

/// <summary>The screen that is shown now.</summary>
public static class CurrentScreen
{
    private static readonly AppLocal<(Screen Now, Screen Before)> Local = new();
    private static readonly AppLocal<Action<Screen>?> Changed = new();

    public static event Action<Screen> OnChanged { add => Changed.Value += value; remove => Changed.Value -= value; }

    /// <summary>A game screen is <see cref="GameCommon"/> plus the level type.</summary>
    public enum Screen
    {
        /// <summary>
        /// Order matters: IsMain takes everything up to MainShop, and IsGame the run from
        /// GameCommon to GamePve, so a new screen must go in its own group.
        /// </summary>
        MainCommon, MainDaily, MainPve, MainSettings, MainShop, GameCommon, GameDaily, GamePve, Packs, Progress, Album,
    }

    public static Screen Value
    {
        get => Local.Value.Now;
        set
        {
            // Setting the same screen again raises no event and keeps PrevValue.
            if (value == Value)
                return;
            Local.Value = (value, Value);
            Changed.Value?.Invoke(value);
        }
    }

    public static Screen PrevValue => Local.Value.Before;

    public static bool IsGame => Value is >= Screen.GameCommon and <= Screen.GamePve;

    public static bool IsMain => Value <= Screen.MainShop;
}
