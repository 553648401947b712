using System.Diagnostics.CodeAnalysis;
using Lexigrove.Driver;
using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Soak.Trials;

namespace Lexigrove.Tools.Soak;

/// <summary>One round of a trial: its chance, its folder, and what it leaves behind when it fails.</summary>
internal sealed class Round(int seed, SoakOptions options, Tally tally)
{
    private const int NotesKept = 30;

    private readonly Queue<string> _notes = new();
    private GameDriver? _game;

    public int Seed => seed;

    public SoakOptions Options => options;

    public Tally Tally => tally;

    public Random Chance { get; } = new(seed);

    public string Language { get; } = Locales.LocaleNames[(seed - 1) % Locales.LocaleNames.Count];

    /// <summary>Deleted unless the round fails.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("lexigrove-soak-").FullName;

    public string DataFolder => Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;

    public static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>Says what is being done; a failure's report ends with the latest notes.</summary>
    public void Note(string text)
    {
        if (text != _notes.LastOrDefault())
            _notes.Enqueue(text);
        if (_notes.Count > NotesKept)
            _notes.Dequeue();
    }

    /// <summary>Starts the game, by default on <see cref="DataFolder"/>. The one before it must have been disposed.</summary>
    public GameDriver Start(Action<GameDriver>? prepare = null, string? folder = null) =>
        _game = new GameDriver(prepare, Language, folder ?? DataFolder, seed);

    /// <summary>Null when the round went well, otherwise the report.</summary>
    public string? Play(Trial trial)
    {
        try
        {
            trial.Play(this);
            Directory.Delete(Folder, recursive: true);
            return null;
        }
        catch (Exception exception)
        {
            (exception as RedrawCheck.Mismatch)?.Save(Folder);
            KeepLastSight();
            return $"{exception}\nLast steps:\n  {string.Join("\n  ", _notes)}\n"
                + $"The round's files and last picture are in {Folder}";
        }
    }

    private void KeepLastSight()
    {
        if (_game == null || !App.IsRunning)
            return;
        try
        {
            Note($"On top was {_game.Scene.DialogsManager.GetTopDialog<object>() ?? "no dialog"}");
            _game.Stage.Resize(540, 960);
            _game.SavePicture(Path.Combine(Folder, "last.png"));
        }
        catch (Exception exception)
        {
            Note($"No picture could be taken: {exception.Message}");
        }
        App.Current.Abandon();
    }
}
