using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Menu.Tabs;

namespace Lexigrove.Game.Modes.Battles.Page;

/// <summary>Locks the battle tab, and tags it with the level that unlocks it, or as free.</summary>
public sealed class FooterPveButtonView
{
    private readonly PveController _pve;
    private readonly ModeBadge _badge;

    public FooterPveButtonView(MenuFooterImageView tab, PveController pve)
    {
        (_pve, _badge, tab.IsLocked) = (pve, ModeBadge.On(tab), () => pve.IsLock);
        tab.Refused += pve.OnClickPve;
        tab.Add(new EverySecond(UpdateView));
        pve.OnDidSetup += UpdateView;
    }

    private void UpdateView()
    {
        if (_pve.IsLock)
            _badge.ShowLock(_pve.PveManager.LvlStart);
        else if (_pve.PveManager.Price.HasFree)
            _badge.ShowFree();
        else
            _badge.Hide();
    }
}
