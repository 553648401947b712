/*
 * Defines the events for what is shown and pressed, each class turning its constructor arguments
 * into an event name, target services and a list of key and value pairs. Most keys are fixed, but
 * in several dialog and tutorial events the key itself carries the answer, so the caller's
 * argument or a bool decides which key appears. Names and keys are sent as spelled here, so
 * changing one starts a separate series in the reports.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// What the player sees and presses: screens, dialogs, buttons and tutorials.

public sealed class ShowScreenAnalyticEvent(string name) : AnalyticEventContainer("show_screen", AppMetrica, ("name", name));

/// <summary>
/// Without a parameter the value is the plain name; with one it is a nested map. ("shop", "coins")
/// gives name: {"shop": "coins"}, while ("shop", "") gives name: "shop".
/// </summary>
public sealed class ShowDialogAnalyticEvent(string name, string? parameter = null) : AnalyticEventContainer(
    "show_dialog", AppMetrica,
    ("name", string.IsNullOrEmpty(parameter) ? name : new Dictionary<string, object?> { [name] = parameter }));

/// <summary>
/// The panel's name is the key here, unlike in show_dialog, and a missing parameter becomes an
/// empty text so that the key still has a value.
/// </summary>
public sealed class ShowMessagePanelAnalyticEvent(string name, string? parameter = null)
    : AnalyticEventContainer("show_message_panel", AppMetrica, (name, parameter ?? ""));

public sealed class ShowWordMeaningAnalyticEvent(string place, string word, bool? pointer = null)
    : AnalyticEventContainer("show_word_meaning", Dashboards, ("place", place), ("word", word), Optional("pointer", pointer));

/// <summary>
/// The key is "Button" with a capital, where the other click events use "buttons".
/// </summary>
public sealed class ClickAppbarButtonAnalyticEvent(string button, bool wasIndicator, bool wasPointer) : AnalyticEventContainer(
    "click_appbar_button", AppMetrica, ("Button", button), ("indicator", wasIndicator), ("pointer", wasPointer));

public sealed class ClickMainScreenButtonAnalyticEvent(string name, bool indicator, bool isPointer) : AnalyticEventContainer(
    "click_main_screen_button", AppMetrica, ("buttons", name), ("indicators", indicator), ("pointer", isPointer));

public sealed class ClickAlbumScreenButtonAnalyticEvent(
    string name, bool? indicator = null, bool? isPointer = null, string? state = null)
    : AnalyticEventContainer("click_album_screen_button", AppMetrica,
        ("buttons", name), Optional("indicators", indicator), Optional("pointer", isPointer), Optional("state", state));

public sealed class ClickDailyLevelScreenButtonAnalyticEvent(string buttons, bool? indicators = null, bool? pointer = null)
    : AnalyticEventContainer("click_daily_level_screen_button", AppMetrica,
        ("buttons", buttons), Optional("indicators", indicators), Optional("pointer", pointer));

public sealed class ClickBattleScreenButtonAnalyticEvent(string buttons, bool? indicators = null, bool? pointer = null)
    : AnalyticEventContainer("click_battle_screen_button", AppMetrica,
        ("buttons", buttons), Optional("indicators", indicators), Optional("pointer", pointer));

public sealed class ClickFinalScreenButtonAnalyticEvent(string buttons, bool? indicators = null, bool? pointer = null)
    : AnalyticEventContainer("click_final_screen_button", AppMetrica,
        ("buttons", buttons), Optional("indicators", indicators), Optional("pointer", pointer));

/// <summary>
/// Carries no pairs, so its container is empty and the name alone tells what happened.
/// </summary>
public sealed class ClickFinalScreenLevelButtonAnalyticEvent()
    : AnalyticEventContainer("click_final_screen_level_button", Dashboards);

public sealed class ClickFlaskButtonAnalyticEvent(bool full, bool pointer)
    : AnalyticEventContainer("click_flask_button", AppMetrica, ("flask_full", full), ("pointer", pointer));

/// <summary>
/// The action becomes the key, so ("sound", "off") is sent as sound: "off".
/// </summary>
public sealed class DialogSettingsAnalyticEvent(string action, string value)
    : AnalyticEventContainer("dialog_settings", AppMetrica, (action, value));

/// <summary>
/// The choice is the key and its value stays empty; the bool picks one of two fixed keys.
/// </summary>
public sealed class DialogSeveralSavesAnalyticEvent(bool isFromCloud)
    : AnalyticEventContainer("dialog_several_saves", AppMetrica, (isFromCloud ? "load_save" : "keep_current", ""));

public sealed class DialogRewardLastChanceAnalyticEvent(bool isRewarded)
    : AnalyticEventContainer("dialog_reward_last_chance", AppMetrica, (isRewarded ? "click_rewarded" : "click_next", ""));

public sealed class DialogRewardPrizeForLvlsAnalyticEvent(bool watchedAds)
    : AnalyticEventContainer("dialog_reward_prize_for_lvls", AppMetrica, (watchedAds ? "click_rewarded" : "click_next", ""));

/// <summary>
/// The click type is the key, with null rather than an empty text as its value.
/// </summary>
public sealed class DialogRewardBonus(string clickType)
    : AnalyticEventContainer("dialog_reward_bonus", AppMetrica, (clickType, null));

/// <summary>
/// Keyed by stage, so each tutorial stage gets its own key with the action as the value.
/// </summary>
public sealed class BaseTutorialsAnalyticEvent(string stage, string action)
    : AnalyticEventContainer("base_tutorials", Dashboards, (stage, action));
