using Lexigrove.Tools.Soak.Trials;

namespace Lexigrove.Tools.Soak;

/// <summary>The command line of <see cref="SoakCommand"/>.</summary>
internal sealed record SoakOptions
{
    private static readonly Trial[] All =
        [new LevelsTrial(), new InputsTrial(), new KillsTrial(), new FilesTrial(), new KindsTrial(), new InstallTrial(),
        new DiskTrial(), new ValuesTrial(), new RemoteTrial(), new ServersTrial(), new GrowthTrial(), new ClockTrial(), new StoreTrial()];

    public Trial[] Trials { get; private init; } = [];

    public bool IsShort { get; private init; }

    /// <summary>Of the first round; the next ones count up from it.</summary>
    public int Seed { get; private init; } = 1;

    public int? Rounds { get; private init; }

    public int Jobs { get; private init; } = 3;

    /// <summary>A folder on a file system of a few megabytes, which may be filled to the last byte.</summary>
    public string? SmallDisk { get; private init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static SoakOptions? Parse(string[] args)
    {
        var options = new SoakOptions();
        var rest = new Queue<string>(args);
        while (options != null && rest.TryDequeue(out var word))
        {
            options = word switch
            {
                "--short" => options with { IsShort = true },
                "--seed" when Number() is { } seed => options with { Seed = seed },
                "--rounds" when Number() is { } rounds => options with { Rounds = rounds },
                "--jobs" when Number() is { } jobs => options with { Jobs = jobs },
                "--small-disk" when rest.TryDequeue(out var folder) && Directory.Exists(folder) =>
                    options with { SmallDisk = folder },
                _ when Array.Find(All, trial => trial.Name == word) is { } trial =>
                    options with { Trials = [.. options.Trials, trial] },
                _ => null,
            };
        }
        return options is { Trials: [] } ? options with { Trials = All } : options;

        int? Number() => rest.TryDequeue(out var text) && int.TryParse(text, out var number) && number > 0 ? number : null;
    }

    /// <summary>The options that play one round again.</summary>
    public string Replaying(int seed) =>
        $"--seed {seed} --rounds 1{(IsShort ? " --short" : "")}{(SmallDisk == null ? "" : $" --small-disk {SmallDisk}")}";
}
