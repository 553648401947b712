namespace Lexigrove.Game.Dialogs;

/// <summary>A dialog of the main scene. It reports its close to the manager exactly once, and then destroys itself.</summary>
public interface IDialog
{
    /// <summary>Waits its turn while any dialog is shown, unless forced.</summary>
    bool IsUnique { get; }

    /// <summary>The back key closes it.</summary>
    bool IsCancelable { get; }

    /// <summary>The banner is hidden while it is shown.</summary>
    bool CheckBanner { get; }

    /// <summary>A banner that it hid comes back when it closes.</summary>
    bool CheckBannerOnClose { get; }

    /// <summary>Tutorial pointers stay visible above it.</summary>
    bool IsTutorial { get; }

    /// <summary>Called once, before it is shown or queued; until it is shown it must not be seen or take input.</summary>
    void Initialized(DialogsManager dialogsManager);

    void ShowDialog();

    void CloseDialog();
}
