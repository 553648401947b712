namespace Lexigrove.Engine.Storage;

/// <summary>
/// The app's saved integers, floats and texts. Reads come from memory. Changes reach the disk together and only between
/// frames, so whatever one frame changed is saved wholly or not at all.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    private const double CommitDelay = 0.9, RetryDelay = 5, BackupInterval = 180, Never = double.PositiveInfinity;

    private static readonly AppLocal<PreferenceStore> Local = new(() => App.Current.Own(new PreferenceStore(App.Current)));

    private readonly PreferenceFiles _files = new(App.DataPath(FileName));
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _changed = [];
    private IReadOnlyDictionary<string, object>? _backup;
    private TaskCompletionSource? _saved;
    private double _commitTime = Never, _backupTime = BackupInterval;
    private bool _isFailing, _isTold, _isBackupTold, _isQuitting, _isWiped;

    private PreferenceStore(App app)
    {
        _values = _files.Load();
        // What was left out is deleted before a backup can copy it.
        if (_files.IsTrimmed)
            _commitTime = Clock.UnscaledTime + CommitDelay;
        app.FrameEnded += CommitIfDue;
        app.FocusChanged += hasFocus => CommitIfAway(!hasFocus);
        app.PauseChanged += CommitIfAway;
        app.Quitting += () => _isQuitting = true;
    }

    /// <summary>
    /// Raised when commits begin to fail. The store keeps the changes and goes on trying; it is raised again only after
    /// the disk had room for a commit and a full backup, so that a disk on the edge of full does not raise it at every
    /// level. It is given the reason, as the database or the system gave it.
    /// </summary>
    public event Action<string>? WriteFailed;

    /// <summary>
    /// Raised when the changes are written but no backup of them can be, once until a backup is written again, and not
    /// when <see cref="WriteFailed"/> has already told of the trouble. It is given the reason.
    /// </summary>
    public event Action<string>? BackupFailed;

    /// <summary>Opens on first use. Throws <see cref="IOException"/> when an undamaged file cannot be read.</summary>
    public static PreferenceStore Current => Local.Value;

    /// <summary>Null when the saved values were read without mishap.</summary>
    public StoreRecovery? Recovery => _files.Recovery;

    /// <summary>Every value is an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>The values of the last backup, read when first asked for; empty when there is none that can be read.</summary>
    public IReadOnlyDictionary<string, object> Backup => _backup ??= _files.ReadBackup();

    /// <summary>The paths of the store's files in <paramref name="folder"/>: the database, its journals and its backup.</summary>
    public static IEnumerable<string> Files(string folder) => PreferenceFiles.Files(Path.Combine(folder, FileName));

    /// <summary>Whether another process has the store in the folder open, as a game does from its first commit on.</summary>
    public static bool IsInUse(string folder) => PreferenceDatabase.IsInUse(Path.Combine(folder, FileName));

    /// <summary>Throws <see cref="IOException"/> unless the store and its backup can be written in the folder.</summary>
    public static void Probe(string folder) => PreferenceFiles.Probe(Path.Combine(folder, FileName));

    /// <summary>Loads the database's library, which is most of the time that opening takes. Safe on any thread.</summary>
    public static void WarmUp() => PreferenceDatabase.OpenForWriting(":memory:").Dispose();

    /// <summary>The stored value, or <paramref name="fallback"/> when the key is absent or holds another type.</summary>
    public T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
            MarkChanged(key);
    }

    /// <summary>Commits when this frame ends instead of within the next second.</summary>
    public void Save() => _commitTime = 0;

    /// <summary>Saves, and completes once this frame's changes would outlast a power cut. A full disk keeps it waiting.</summary>
    public Task SaveDurably()
    {
        Save();
        return (_saved ??= new TaskCompletionSource()).Task;
    }

    /// <summary>Deletes every value and the backup. Nothing more is written in this run, so the caller should quit.</summary>
    public void Wipe()
    {
        _isWiped = true;
        _values.Clear();
        _files.Delete();
    }

    void IDisposable.Dispose()
    {
        // Committing here rather than in the quit event takes in what that event's other listeners write.
        if (_isQuitting)
        {
            _backupTime = 0;
            Commit();
        }
        _files.Dispose();
    }

    private void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        _values[key] = value;
        MarkChanged(key);
    }

    private void MarkChanged(string key)
    {
        _changed.Add(key);
        _commitTime = Math.Min(_commitTime, Clock.UnscaledTime + (_isFailing ? RetryDelay : CommitDelay));
    }

    private void CommitIfDue()
    {
        if (Clock.UnscaledTime >= _commitTime)
            Commit();
    }

    private void CommitIfAway(bool isAway)
    {
        if (!isAway)
            return;
        Commit();
        // Once more after the next frame, for what later listeners of the same event write.
        Save();
    }

    private void Commit()
    {
        _commitTime = Never;
        if (_isWiped)
            return;
        try
        {
            if (_changed.Count > 0 || _saved != null || _files.IsTrimmed)
                _files.Write(_values, _changed, durably: _saved != null);
        }
        catch (IOException exception)
        {
            RetryLater(exception);
            return;
        }
        _changed.Clear();
        _isFailing = false;
        if (Clock.UnscaledTime >= _backupTime || _isTold)
        {
            _backupTime = Clock.UnscaledTime + BackupInterval;
            var backedUp = _files.BackUp(out var reason);
            if (backedUp == false && !_isTold && !_isBackupTold)
            {
                _isBackupTold = true;
                Log.Guard(BackupFailed, reason!);
            }
            _isTold &= backedUp != true;
            _isBackupTold &= backedUp != true;
        }
        Interlocked.Exchange(ref _saved, null)?.SetResult();
    }

    private void RetryLater(IOException exception)
    {
        _commitTime = Clock.UnscaledTime + RetryDelay;
        if (_isFailing)
            return;
        _isFailing = true;
        var reason = OutsideText.Reason(exception);
        Log.Error($"Could not write {FileName}: {reason}");
        if (_isTold)
            return;
        _isTold = true;
        Log.Guard(WriteFailed, reason);
    }
}
