using Lexigrove.Game.Scene.Menu.Tabs;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>The tag on a mode's tab or button: when it unlocks, that it is free, or how long to wait.</summary>
public sealed class ModeBadge() : ScalableTextView(height: 60)
{
    private bool _isFree;

    private static LocalizationController Texts => LocalizationLocator.Controller;

    /// <summary>A hidden badge on the top edge of a footer tab, in front of its neighbours.</summary>
    public static ModeBadge On(MenuFooterImageView tab) =>
        tab.TopEdge.Add(new ModeBadge { Active = false, Layer = Engine.Nodes.Layer.Default, Order = 1 });

    /// <summary>Shown as the "free" mark, rather than as the badge with the unlock level or the countdown.</summary>
    public bool IsFreeMark => Active && _isFree;

    /// <summary>Shown as the badge with the unlock level or the countdown; the analytics' indicator of a footer tab.</summary>
    public bool IsInfoBadge => Active && !_isFree;

    public void ShowLock(int level) =>
        Show(Texts.GetFormatted(LocalizationKeys.MainFooterPveDisabledTitleKey, level), Palette.TabText, Palette.TabBar, false);

    public void ShowFree() => Show(Texts.Get(LocalizationKeys.GameButtonsFreeHintKey), Constants.BtnBody, Color.White, true);

    public void ShowCountdown(TimeSpan left) => Show(left.FormatToXY(), Palette.Coral, Color.White, false);

    public void Hide() => Active = false;

    private void Show(string text, Color plate, Color ink, bool isFree) =>
        (Active, Text, Color, Label.Color, _isFree) = (true, text, plate, ink, isFree);
}
