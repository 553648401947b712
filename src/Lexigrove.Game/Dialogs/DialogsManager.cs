using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Dialogs;

/// <summary>Shows the main scene's dialogs in turn, and its toasts. Each feature adds its show methods as extensions.</summary>
public sealed class DialogsManager : Node
{
    private readonly Queue<IDialog> _toShow = new();
    private readonly List<IDialog> _activeDialogs = [];
    private readonly MessageView _messages;

    public DialogsManager(ManagerSingletons managers, MessageView messages) =>
        (Managers, _messages, Anchor, Layer) = (managers, messages, Anchor.Fill, Engine.Nodes.Layer.Dialog);

    public event Action? OnAddDialog;

    /// <summary>Carries whether no dialog is left.</summary>
    public event Action<bool>? OnRemoveDialog;

    /// <summary>Where the show methods find what their dialogs need.</summary>
    public ManagerSingletons Managers { get; }

    public bool IsEmpty => _activeDialogs.Count == 0;

    /// <summary>Raised when a dialog is shown or begins to close.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Empty, and the last dialog has also finished sliding out.</summary>
    public bool IsClear => Children.Count == 0;

    public bool IsEmptyForTutorial => _activeDialogs.TrueForAll(static dialog => dialog.IsTutorial);

    public T? GetTopDialog<T>() where T : class => _activeDialogs.LastOrDefault() as T;

    /// <summary>Shows the dialog or queues it, and reports it under <paramref name="analyticsName"/> if it has one.</summary>
    public T ShowDialog<T>(T dialog, string? analyticsName, bool forceShow = false) where T : Node, IDialog
    {
        Add(dialog).Initialized(this);
        if (IsEmpty || forceShow || !dialog.IsUnique)
            DialogSetup(dialog);
        else
            _toShow.Enqueue(dialog);
        if (analyticsName != null)
            Managers.Analytics.TrackEvent(new ShowDialogAnalyticEvent(analyticsName));
        return dialog;
    }

    public void OnDialogClose(IDialog dialog)
    {
        _activeDialogs.Remove(dialog);
        Changed.Raise();
        OnRemoveDialog?.Invoke(IsEmpty);
        // A level that is being left has put its banner away for good; it would stay over the menu's tabs.
        if (dialog is { CheckBanner: true, CheckBannerOnClose: true } && IsEmpty
            && Managers.RouterController.IsGameActiveSelf && !Managers.GameController.IsLeaving)
            AdsManager.Instance.Banner.Show();
        if (IsEmpty && _toShow.TryDequeue(out var next))
            DialogSetup(next);
    }

    /// <summary>The back key. Any open dialog uses it up, even one that does not close.</summary>
    public bool CloseLastActiveDialog()
    {
        if (IsEmpty)
            return false;
        if (_activeDialogs[^1] is { IsCancelable: true } top)
            top.CloseDialog();
        return true;
    }

    /// <summary>Queues a toast; <paramref name="onClose"/> runs at once, not when the toast has gone.</summary>
    public void ShowMessage(string message, string infoKey, MessageType type, Action? onClose = null)
    {
        Toast(message, type, new(infoKey));
        onClose?.Invoke();
    }

    /// <summary>Reports the word as it is given, and shows it in capitals.</summary>
    public void ShowNoWordMessage(string word, Action? onClose = null)
    {
        Toast(LocalizationLocator.Controller.GetFormatted(LocalizationKeys.MessageNoWordKey, word.ToCapitals()),
            MessageType.Negative, new("warning_no_such_word", word));
        onClose?.Invoke();
    }

    public void ShowNoConnectionMessage() => Warn(LocalizationKeys.DialogNoInternetConnectionMessageKey, "warning_no_internet");

    public void ShowNoAdMessage()
    {
        if (InternetController.IsConnection)
            Warn(LocalizationKeys.MessageNoAdsKey, "warning_ads_unavaliable");
        else
            ShowNoConnectionMessage();
    }

    private void Warn(string key, string infoKey) =>
        ShowMessage(LocalizationLocator.Controller.Get(key), infoKey, MessageType.Negative);

    private void Toast(string text, MessageType type, ShowMessagePanelAnalyticEvent report)
    {
        _messages.Push(text, type);
        Managers.Analytics.TrackEvent(report);
    }

    private void DialogSetup(IDialog dialog)
    {
        if (dialog.CheckBanner)
            AdsManager.Instance.Banner.Hide();
        ((Node)dialog).BringToFront();
        dialog.ShowDialog();
        _activeDialogs.Add(dialog);
        Changed.Raise();
        OnAddDialog?.Invoke();
    }
}
