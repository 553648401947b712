using System.Text;

namespace Lexigrove.Services.GameService;

/// <summary>An account that is a folder. A saved game is one file: a line of description, then the data.</summary>
public sealed class LocalGameService(GameServiceSettings settings, IGameServicePresenter presenter) : IGameService
{
    /// <summary>Far more than the game's own saved game ever holds, and little enough to read at once.</summary>
    public const int MostSavedGameBytes = 8 << 20;

    private readonly string _folder = App.DataPath(settings.Folder);

    public bool IsAuthenticated { get; private set; }

    public string UserName => IsAuthenticated ? settings.UserName : "";

    private string RecordsPath => Path.Combine(_folder, "records.json");

    public async Task<bool> Authenticate()
    {
        await Wait.NextFrame();
        return IsAuthenticated = !settings.RefusesSignIn;
    }

    public async Task<ReadOnlyMemory<byte>?> ReadSavedGame(string name)
    {
        await Wait.NextFrame();
        var path = PathOf(name);
        try
        {
            // Another program shares the folder: a link would hand it whatever file it points at.
            var bytes = RegularFile.Read(path, MostSavedGameBytes);
            return bytes.AsMemory((bytes.IndexOf((byte)'\n') + 1)..);
        }
        catch (UnsoundFileException exception)
        {
            return SetAside(name, exception.Message);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return ReadOnlyMemory<byte>.Empty;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"The saved game {PathOf(name)} cannot be read: {OutsideText.Reason(exception)}");
            return null;
        }
    }

    public async Task WriteSavedGame(string name, string description, byte[] data)
    {
        await Wait.NextFrame();
        AtomicFile.TryWrite(PathOf(name), [.. Encoding.UTF8.GetBytes(description + "\n"), .. data]);
    }

    public void SetAsideSavedGame(string name)
    {
        var path = PathOf(name);
        try
        {
            OwnFile.SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged saved game {path} cannot be set aside: {OutsideText.Reason(exception)}");
        }
    }

    public void UnlockAchievement(string id)
    {
        var records = ReadRecords();
        if (records.Achievements.TryAdd(id, Clock.Now))
            ServiceFile.Write(RecordsPath, records);
    }

    public void ReportScore(int score, string board)
    {
        var records = ReadRecords();
        if (score <= records.Scores.GetValueOrDefault(board)?.Score)
            return;
        records.Scores[board] = new BestScore(score, Clock.Now);
        ServiceFile.Write(RecordsPath, records);
    }

    public void ShowAchievements() => presenter.ShowAchievements(ReadRecords().Achievements);

    public void ShowLeaderboard(string board) => presenter.ShowLeaderboard(ReadRecords().Scores.GetValueOrDefault(board));

    private string PathOf(string name) => Path.Combine(_folder, name + ".save");

    // As if there were none, so that the game's own replaces it.
    private byte[] SetAside(string name, string fault)
    {
        Log.Error($"The saved game {PathOf(name)} is of no use, so it is set aside and not read. {fault}");
        SetAsideSavedGame(name);
        return [];
    }

    // Never cached, since another game may share the folder.
    private Records ReadRecords() => ServiceFile.Read<Records>(RecordsPath) ?? new Records([], []);

    internal sealed record Records(Dictionary<string, DateTime> Achievements, Dictionary<string, BestScore?> Scores);
}
