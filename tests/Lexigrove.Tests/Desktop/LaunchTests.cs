/*
 * Tests what surrounds the opening of the game: reading the options, choosing a renderer, claiming
 * the data folder, keeping the log, explaining a crash and remembering the window and the OpenGL
 * verdict. xUnit makes a new instance for every test case, so each starts with an empty temporary
 * folder, and Dispose deletes whatever the case left there. Most tests put something awkward in
 * that folder, call the launch code and check both the result and the words a player would read.
 * The error stream and the C library's environment belong to the whole process, so the tests that
 * replace the error stream put it back in a finally block.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Lexigrove.Desktop.Devices;
using Lexigrove.Desktop.Display;
using Lexigrove.Desktop.Launch;
using Lexigrove.Engine.Rendering;
using Lexigrove.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed
    /// their logs and locks.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OptionsAreReadInAnyOrder()
    {
        // The folder comes last and has a space in its name, which survives because each argument
        // is an element of its own. Answer stays null, as no option here gives one.
        var line = CommandLine.Parse(["--notification", "daily", "--renderer", "software", "--data-dir", "my games"]);

        Assert.Equal(("my games", RendererChoice.Software, "daily", null), (line.DataFolder, line.Renderer, line.Notification, line.Answer));
        Assert.Equal(RendererChoice.OpenGl, CommandLine.Parse(["--renderer", "gl"]).Renderer);
        Assert.Equal(RendererChoice.Default, CommandLine.Parse([]).Renderer);
    }

    /// <summary>
    /// The name needs more than one telling word: the Radeon mentions LLVM and is still hardware,
    /// while ANGLE and zink are software only because of the SwiftShader or llvmpipe named inside
    /// the brackets. An empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    public void OpenGlDrawnOnTheProcessorIsKnownByItsName(string device, bool isSoftware) =>
        Assert.Equal(isSoftware, GlBackend.IsSoftwareRasterizer(device));

    // What the driver reads is the C library's environment, not .NET's copy of it.
    [Theory]
    [InlineData(null, "1")]
    [InlineData("6", "6")]
    public void OpenGlOnTheProcessorDrawsWithOneThreadUnlessThePlayerSaysOtherwise(string? own, string threads)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The first row must clear a value inherited from the shell, which would otherwise pass
        // for the player's own choice and hide the default of 1.
        if (own == null)
            unsetenv("LP_NUM_THREADS");
        else
            setenv("LP_NUM_THREADS", own, 1);

        // May fill in the variable only when it is unset: nothing becomes 1, but 6 stays 6.
        GlBackend.RequestFormat();

        Assert.Equal(threads, Marshal.PtrToStringUTF8(getenv("LP_NUM_THREADS")));
    }

    /// <summary>
    /// Returns a bare pointer because the text belongs to the C library. Declared as a string, it
    /// would be freed by the marshaller after copying.
    /// </summary>
    [DllImport("libc")]
    private static extern nint getenv(string name);

    /// <summary>
    /// A nonzero overwrite replaces a value that is already set; with zero the old one would stay.
    /// </summary>
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);

    /// <summary>
    /// Each row is split at its spaces into separate arguments. The third has nothing after the
    /// option, and in the last another option stands where the folder should be and must not be
    /// taken for its name.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "no option \"--fullscreen\"")]
    [InlineData("--renderer metal", "gl or software")]
    [InlineData("--notification", "followed by daily")]
    [InlineData("--data-dir --version", "followed by a folder")]
    public void ABadOptionIsExplained(string args, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<LaunchException>(() => CommandLine.Parse(args.Split(' '))).Message);

    [Fact]
    public void AFolderServesOneInstanceAtATime()
    {
        using (DataFolder.Claim(_folder))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(_folder)).Message);

        // The lock file stays behind when a claim is disposed, so it is the hold on the file, not
        // its presence, that turns a second game away.
        DataFolder.Claim(_folder).Dispose();
    }

    [Fact]
    public void AGameWhoseLockWasRenamedAwayStillHoldsTheFolder()
    {
        using var first = DataFolder.Claim(_folder);
        // Disposed before the claim above, as using declarations end in reverse order, so the
        // folder remains claimed until the game has let go of it.
        using var game = new HeadlessApp(_folder);
        PreferenceStore.Current.Set("coins", 5);
        game.Step(90);
        // A new claim finds no file of that name and could lock a fresh one, so the refusal has to
        // come from something else that the running game holds in the folder.
        File.Move(Path.Combine(_folder, "instance.lock"), Path.Combine(_folder, "moved.lock"));

        Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(_folder)).Message);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsExplained()
    {
        // Nothing can be made beneath a plain file, whatever rights the user has, so this fails
        // even for an administrator, where a folder without write permission might not.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(Path.Combine(file, "data")));

        Assert.Contains("cannot write", refusal.Message);
    }

    [Theory]
    [InlineData("/dev/full", "as the disk is full; make room")]
    [InlineData("a database", "as the disk is full; make room")]
    [InlineData("under a file", ": \"Could not find a part of the path")]
    public void WhyTheFolderCannotBeWrittenIsNamed(string written, string cause)
    {
        // Gathers one exception for each row. Writing to /dev/full fails as a full disk does. The
        // database's error 13 is wrapped in an IOException that says only "full", so the cause
        // must be found in the inner exception. A path beneath the test assembly, which is a file,
        // gives the system's own message, which is quoted as it stands.
        var exception = Record.Exception(() =>
        {
            if (written == "a database")
                throw new IOException("full", new SqliteException("SQLite Error 13: 'database or disk is full'.", 13));
            File.WriteAllBytes(written == "under a file" ? Path.Combine(typeof(LaunchTests).Assembly.Location, "x") : written, [1]);
        });

        Assert.Contains(cause, DataFolder.CannotWrite(_folder, exception!).Message);
    }

    [Theory]
    [InlineData(400, true)]
    [InlineData(495, false)]
    [InlineData(600, false)]
    public void AFolderWhosePathIsTooLongForTheSavedProgressIsRefusedAtLaunch(int length, bool isTaken)
    {
        var path = _folder;
        // Adds folders of at most 200 letters, since file systems commonly limit a single name to
        // 255 bytes. The 1 allows for the separator: from 30 characters towards 600 the path grows
        // to 231, to 432 and, with 167 letters more, to exactly 600.
        while (path.Length < length)
            path = Path.Combine(path, new string('d', Math.Min(200, length - path.Length - 1)));

        var claim = () => DataFolder.Claim(path);

        if (isTaken)
            claim().Dispose();
        else
            Assert.Contains("choose another with --data-dir", Assert.Throws<LaunchException>(claim).Message);
        // Holds for both outcomes: a refused claim has made the folder and its lock too, and
        // leaves nothing else behind.
        Assert.Equal(["instance.lock"], Directory.GetFiles(path).Select(Path.GetFileName));
    }

    /// <summary>
    /// SQLite keeps its write-ahead log beside the database under the same name with -wal added, so
    /// a folder there is in the way of saving just as one in place of the database is.
    /// </summary>
    [Theory]
    [InlineData("instance.lock")]
    [InlineData("prefs.db")]
    [InlineData("prefs.db-wal")]
    [InlineData("prefs.db.backup")]
    public void AFolderInPlaceOfTheLockOrTheSavedProgressIsNamed(string file)
    {
        Directory.CreateDirectory(Path.Combine(_folder, file));

        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(_folder));

        Assert.Contains($"{Path.Combine(_folder, file)}, and a folder is there", refusal.Message);
    }

    [Theory]
    [InlineData(WrongKind.NamedPipe)]
    [InlineData(WrongKind.DeviceLink)]
    public void WhatIsNoFileInPlaceOfTheLockIsReplaced(WrongKind kind)
    {
        var lockFile = Path.Combine(_folder, "instance.lock");
        WrongKinds.Put(kind, lockFile);

        DataFolder.Claim(_folder).Dispose();

        // A link left in place gives -1 and a missing file throws, so the lock must exist under
        // its own name and be empty.
        Assert.Equal(0, new FileInfo(lockFile) is { LinkTarget: null } file ? file.Length : -1);
    }

    [Fact]
    public void TheLogStaysBoundedAcrossRunsAndKeepsTheNewestLines()
    {
        // Every run opens the log anew and adds one line. Counting only "Info: run 10" and its
        // line break, that is 12 or 13 bytes a run and 1,290 in all, more than two files of 500
        // bytes can hold, so old lines have to be dropped.
        for (var run = 0; run < 100; run++)
        {
            using var log = new LogFile(_folder, fullSize: 500);
            log.Write(new LogEntry(LogLevel.Info, $"run {run}"));
        }

        var files = new DirectoryInfo(_folder).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 500));
        Assert.EndsWith("run 99\n", File.ReadAllText(Path.Combine(_folder, "lexigrove.log")));
    }

    // A folder's name as a player may choose it, which the log names in many lines, as it names arguments and settings.
    [Fact]
    public void WhatWouldBreakOrReorderALineIsShownByItsCodeInTheLogAndOnTheTerminal()
    {
        // Holds the start of a terminal command, a mark that turns the direction of the text, a
        // Unicode line separator and a tab, with plain letters between them that must come through
        // unchanged.
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "a\u001b[2Jb\u202ec\u2028d\te")).FullName;
        var (terminal, before) = (new StringWriter(), Console.Error);
        Console.SetError(terminal);
        try
        {
            using var log = new LogFile(Path.Combine(folder, "logs"));
            log.Write(new LogEntry(LogLevel.Info, $"The data folder is {folder}."));
            log.Write(new LogEntry(LogLevel.Error, $"{folder}/settings.json cannot be read."));
            // The line break before the stack is part of the entry and must be kept, while the
            // folder's name in the same text is still shown by its codes.
            log.Write(new LogEntry(LogLevel.Failure, $"System.IO.IOException: {folder}\n   at Somewhere()"));
        }
        finally
        {
            Console.SetError(before);
        }

        // A verbatim string, so these are backslashes and digits to be found in the log, not the
        // characters themselves.
        var shown = Path.Combine(_folder, @"a\u001b[2Jb\u202ec\u2028d\u0009e");
        var written = File.ReadAllText(Path.Combine(folder, "logs", "lexigrove.log"));
        // The dot does not match a line break, so each entry must begin on its own line, and \A
        // and \z leave no room for anything before or after the three.
        Assert.Matches($@"\A.* Info: The data folder is {Regex.Escape(shown)}\.\n.* Error: {Regex.Escape(shown)}/settings\.json cannot be read\.\n"
            + $@".* Failure: System\.IO\.IOException: {Regex.Escape(shown)}\n   at Somewhere\(\)\n\z", written);
        // The error and the failure, as they were written.
        Assert.Equal(written[(written.IndexOf('\n') + 1)..], terminal.ToString());
    }

    [Theory]
    [InlineData("logs/lexigrove.log")]
    [InlineData("logs")]
    public void TheLogIsWrittenToAFileOfItsOwnAndNeverThroughALinkInItsPlace(string linked)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "lexigrove.log"), "kept");
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        var logs = Directory.CreateDirectory(Path.Combine(data, "logs")).FullName;
        // The real folder has to go before a link can take its name.
        if (linked == "logs")
            Directory.Delete(logs);
        File.CreateSymbolicLink(Path.Combine(data, linked), linked == "logs" ? elsewhere : Path.Combine(elsewhere, "lexigrove.log"));

        using (var log = new LogFile(logs))
            log.Write(new LogEntry(LogLevel.Info, "a line"));

        // One file with its old text shows that the log neither wrote through the link nor put a
        // file of its own beside it.
        Assert.Equal(["kept"], Directory.GetFiles(elsewhere).Select(File.ReadAllText));
        var written = new FileInfo(Path.Combine(logs, "lexigrove.log"));
        Assert.Null(written.LinkTarget);
        Assert.Null(new DirectoryInfo(logs).LinkTarget);
        Assert.EndsWith("Info: a line\n", File.ReadAllText(written.FullName));
    }

    [Theory]
    [InlineData("logs", "is a file, where the game keeps a folder of its own")]
    [InlineData("logs/lexigrove.log", "is a folder, where a file belongs")]
    public void ALogThatCannotBeWrittenIsSaidOnceOnTheTerminalAndInTheCrashBox(string inTheWay, string cause)
    {
        var logs = Path.Combine(_folder, "logs");
        if (inTheWay == "logs")
            File.WriteAllText(logs, "");
        else
            Directory.CreateDirectory(Path.Combine(_folder, inTheWay));
        var (terminal, shown) = (new StringWriter(), new List<string>());
        var before = Console.Error;
        Console.SetError(terminal);
        try
        {
            // Neither making this log nor writing to it throws, although its path is blocked
            // throughout.
            using var log = new LogFile(logs);
            log.Write(new LogEntry(LogLevel.Info, "a line"));
            log.Write(new LogEntry(LogLevel.Info, "another"));
            Assert.Equal(1, CrashReport.Guard(log, () => throw new InvalidOperationException("A board with no cells."), shown.Add));
        }
        finally
        {
            Console.SetError(before);
        }

        // Two lines and a crash have failed to reach the file by now, so a single complaint shows
        // that it is not repeated for each.
        var said = terminal.ToString().Split('\n').Where(line => line.Contains("cannot write its log")).ToList();
        Assert.Contains(cause, Assert.Single(said));
        Assert.Contains($"The details could not be kept, since {Path.Combine(logs, "lexigrove.log")} cannot be written", Assert.Single(shown));
        Assert.Contains(cause, shown[0]);
    }

    [Fact]
    public void ACrashIsLoggedWithItsStackAndExplainedWithWhereTheLogIs()
    {
        var shown = new List<string>();
        string logPath;
        using (var log = new LogFile(_folder))
        {
            logPath = log.FilePath;
            // An ordinary end gives 0 and shows nothing.
            Assert.Equal(0, CrashReport.Guard(log, () => { }, shown.Add));
            // A LaunchException passes through the guard to its caller and is not shown as a
            // crash, which the single explanation below confirms.
            Assert.Throws<LaunchException>(() => CrashReport.Guard(log, () => throw new LaunchException("No display."), shown.Add));
            Assert.Equal(1, CrashReport.Guard(log, () => throw new InvalidOperationException("A board with no cells."), shown.Add));
        }

        var explanation = Assert.Single(shown);
        Assert.Contains("A board with no cells.", explanation);
        Assert.Contains(logPath, explanation);
        var logged = File.ReadAllText(logPath);
        Assert.Contains("Failure: Crashed: System.InvalidOperationException: A board with no cells.", logged);
        // The message does not contain this test's name, so it can only have come from the stack
        // trace.
        Assert.Contains(nameof(ACrashIsLoggedWithItsStackAndExplainedWithWhereTheLogIs), logged);
    }

    [Fact]
    public void AMessageIsWrappedBetweenWordsAndAfterTheSlashesOfALongPathAndKeepsItsParagraphs()
    {
        // Both runs of letters are longer than a line of 72, so breaking after slashes is not
        // enough and they must also be cut in the middle.
        var path = "/home/someone/" + new string('x', 80) + "/" + new string('y', 200);
        var message = $"Your progress cannot be saved in {path}. Is the disk full?\n\nWhat was saved before is safe, and the " +
            "game keeps trying while it runs.";

        var wrapped = MessageBox.Wrap(message);

        // With spaces and line breaks taken out both texts must be equal: wrapping may not lose a
        // letter or add a hyphen.
        Assert.Equal(message.Replace(" ", "").Replace("\n", ""), wrapped.Replace(" ", "").Replace("\n", ""));
        Assert.Contains("full?\n\nWhat", wrapped);
        Assert.Contains("in /home/someone/\nxxx", wrapped);
        Assert.Contains("x/\nyyy", wrapped);
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 0, 72));
    }

    /// <summary>
    /// On a display of 1920 by 1000, the first size fits as it is, a height of 700 or -1 is raised
    /// to 768, and a width of 5000 is cut to 1920. The last row breaks off in the middle of the
    /// JSON and gives the first size, 496 by 880.
    /// </summary>
    [Theory]
    [InlineData("""{ "width": 900, "height": 800 }""", 900, 800)]
    [InlineData("""{ "width": 1400, "height": 700 }""", 1400, 768)]
    [InlineData("""{ "width": 5000, "height": -1 }""", 1920, 768)]
    [InlineData("""{ "width": 9""", 496, 880)]
    public void ARememberedWindowAlwaysFitsTheDisplay(string saved, int width, int height)
    {
        var path = Path.Combine(_folder, WindowShape.FileName);
        File.WriteAllText(path, saved);

        Assert.Equal(new WindowShape(width, height), WindowShape.Load(path, 1920, 1000));
    }

    /// <summary>
    /// At density 2 the least size is halved, from 432 by 768 to 216 by 384. On a display only 728
    /// high the height gives way and the width stays.
    /// </summary>
    [Theory]
    [InlineData(1920, 1000, 1, 432, 768)]
    [InlineData(1440, 900, 2, 216, 384)]
    [InlineData(1366, 728, 1, 432, 728)]
    public void TheSmallestWindowKeepsTheSmallestTextLegible(int displayWidth, int displayHeight, float density, int width,
        int height)
    {
        var least = WindowShape.Least(displayWidth, displayHeight, density);
        var pixels = new Viewport(WindowShape.Smallest.Width, WindowShape.Smallest.Height);

        Assert.Equal(new WindowShape(width, height), least);
        // The smallest font size times the share of it that a capital fills, times the density, is
        // a capital's height in pixels. The upper bound of 10 keeps the smallest window from being
        // larger than legibility asks.
        Assert.InRange(Label.SmallestFontSize * Font.CapHeight * pixels.Density, Label.SmallestCapitalPixels, 10);
    }

    /// <summary>
    /// One day later on the same machine the verdict holds. It lapses on another machine, after
    /// eight days, and when it seems to come from the future, as it does once the clock is set
    /// back.
    /// </summary>
    [Theory]
    [InlineData("here", 1, true)]
    [InlineData("elsewhere", 1, false)]
    [InlineData("here", 8, false)]
    [InlineData("here", -1, false)]
    public void AnOpenGlVerdictHoldsOnlyForTheMachineItWasFoundOnAndForAWhile(string machine, int daysLater, bool holds)
    {
        using var app = new HeadlessApp(_folder);
        var (path, found) = (Path.Combine(_folder, GlVerdict.FileName), new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc));
        var verdict = new GlVerdict(true, "llvmpipe (LLVM 19.1.7, 256 bits)", "here", found);
        verdict.Save(path);

        var read = GlVerdict.Read(path, machine, found.AddDays(daysLater));

        Assert.Equal(holds ? verdict : null, read);
        Assert.True(read is null or { IsSoftware: true });
    }

    [Fact]
    public void ADamagedOpenGlVerdictIsProbedAgain()
    {
        using var app = new HeadlessApp(_folder);
        var path = Path.Combine(_folder, GlVerdict.FileName);
        // The text ends inside the word true, as a write that was broken off would leave it;
        // reading it must give null and a line in the log, not an exception.
        File.WriteAllText(path, """{ "isUsable": tr""");

        Assert.Null(GlVerdict.Read(path, "here", DateTime.UtcNow));
        Assert.True(app.HasLogged("probed again"));
    }

    // Each once stopped the window from opening: blocked in the read, or out of memory.
    [Theory]
    [InlineData(WrongKind.NamedPipe)]
    [InlineData(WrongKind.DeviceLink)]
    [InlineData(WrongKind.SparseFile)]
    public void WhatIsNoFileInPlaceOfTheWindowsOrOpenGlsMemoryIsPassedOver(WrongKind kind)
    {
        using var app = new HeadlessApp(_folder);
        var (window, verdict) = (Path.Combine(_folder, WindowShape.FileName), Path.Combine(_folder, GlVerdict.FileName));
        // Opening a pipe that has no writer waits for one, /dev/zero has no end, and the sparse
        // file gives its length as 2 GB, so none of them can simply be read to the end.
        WrongKinds.Put(kind, window);
        WrongKinds.Put(kind, verdict);

        Assert.Equal(new WindowShape(496, 880), WindowShape.Load(window, 1920, 1000));
        Assert.Null(GlVerdict.Read(verdict, "here", DateTime.UtcNow));
        Assert.True(app.HasLogged("opens at its first size") && app.HasLogged("probed again"));
    }
}
