/*
 * Drives the engine's waits, background work and web requests through a real app without a window.
 * Each test opens its own HeadlessApp, starts work on it, then moves frames on with Step, or with
 * Await and WaitUntil where the work ends outside the loop. Nothing that waits for a frame goes on
 * between those calls, so a test can change state there and see what the next frame does with it.
 * The web tests add a LoopbackServer whose answers are picked by path.
 */
using Lexigrove.Engine.Net;

namespace Lexigrove.Tests.Engine.Tasks;

public sealed class TaskTests
{
    [Fact]
    public void TasksResumeInTheOrderInWhichTheyWaited()
    {
        using var app = new HeadlessApp();
        var trace = "";
        // Each Run goes synchronously as far as its first wait, so the small letters are all there
        // before a frame has passed. One step then resumes the three in the order in which they
        // began to wait.
        foreach (var name in "abc")
            Run(name).Forget();
        app.Step();
        Assert.Equal("abcABC", trace);

        async Task Run(char name)
        {
            trace += name;
            await Inner();
            trace += char.ToUpper(name);
        }

        // A second async method lies between the wait and the letter, so the order must hold
        // across nested awaits, and within the same step.
        static async Task Inner() => await Wait.NextFrame();
    }

    [Fact]
    public void WhatBackgroundWorkLogsReachesTheAppsLogBeforeItsResult()
    {
        using var app = new HeadlessApp();
        var result = app.Await(app.App.Scheduler.RunInBackground(() =>
        {
            Log.Warning("a damaged picture is left where it lies");
            return app.LogLines.Count;
        }));
        Assert.True(app.HasLogged("a damaged picture is left where it lies"), "the line was lost");
        // The count is read in the background right after the warning, when the app's log does not
        // hold it yet. By the time Await returns, exactly one line has been added: a result of 4
        // means 5 lines now.
        Assert.Equal(result + 1, app.LogLines.Count);
    }

    // A condition that turns with none of its signals raised would leave its wait waiting: the tests' check says so.
    [Fact]
    public void AWaitWhoseConditionTurnsUntoldFails()
    {
        using var app = new HeadlessApp();
        var (isOpen, hasResumed) = (false, false);
        Resume().Forget();
        app.Step(3);
        isOpen = true;

        var failure = Assert.ThrowsAny<Exception>(() => app.Step(2));
        Assert.Contains("none of its signals raised", failure.ToString());
        Assert.False(hasResumed);

        async Task Resume()
        {
            // No one else holds this signal, so it cannot be raised, and the condition can only
            // turn untold.
            await Wait.Until(() => isOpen, new Signal());
            hasResumed = true;
        }
    }

    [Fact]
    public void AWaitToldOfItsChangesTestsOnlyAfterOneAndResumesInItsTurn()
    {
        using var app = new HeadlessApp();
        // It counts the tests themselves, which the check of signals adds to.
        app.App.Scheduler.ChecksWatchedWaits = false;
        var (change, other, ended) = (new Signal(), new Signal(), new TaskCompletionSource());
        var (isOpen, tests, trace) = (false, 0, "");
        Run('a', Wait.Until(Test, change)).Forget();
        Run('b', Wait.While(() => !Test(), change)).Forget();
        Run('c', Wait.Seconds(10).Or(Test, change)).Forget();
        Run('d', Wait.Seconds(0.5f).Or(Test, change)).Forget();
        Run('e', Wait.Until(ended.Task)).Forget();
        app.Step(5);
        // The waits a to d have tested once each, b through its negated condition, and e has no
        // condition. Five frames add no test, because the signal has not been raised.
        Assert.Equal(("", 4), (trace, tests));

        isOpen = true;
        // The condition now holds, but only a signal that no wait was given is raised, so nothing
        // resumes.
        other.Raise();
        app.Step();
        Assert.Equal("", trace);
        // These frames outlast the half second of d, which ends by its time and not by its
        // condition. The ten seconds of c are still far off.
        app.Step(30);
        Assert.Equal("d", trace);

        change.Raise();
        app.Step();
        Assert.Equal("dabc", trace);
        ended.SetResult();
        // A finished task is not tied to a frame, so e gets some real time and up to 200 frames.
        // The loop ends early once the fifth letter is there.
        for (var frame = 0; frame < 200 && trace.Length < 5; frame++)
        {
            Thread.Sleep(1);
            app.Step();
        }
        Assert.Equal("dabce", trace);

        bool Test()
        {
            tests++;
            return isOpen;
        }

        async Task Run(char name, FrameWait wait)
        {
            await wait;
            trace += name;
        }
    }

    [Fact]
    public void AFailureThatNobodyAwaitsIsLoggedAndFailsTheTest()
    {
        using var app = new HeadlessApp();
        // Nobody keeps the routine's task, so the exception has no awaiter to go to. The step in
        // which it is thrown reports it instead, with the original message inside its own.
        Routine.Start(async routine =>
        {
            await routine.NextFrame();
            throw new FormatException("lost");
        });
        Assert.Contains("lost", Assert.Throws<InvalidOperationException>(() => app.Step()).Message);
    }

    [Fact]
    public void WebRequestsReportWhatWentWrong()
    {
        using var app = new HeadlessApp();
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/good" => LoopbackServer.Answer.Text("héllo"),
            "/cut" => LoopbackServer.Answer.Text("hello") with { IsCutOff = true },
            "/stall" => LoopbackServer.Answer.Stall,
            _ => LoopbackServer.Answer.Text("", 404),
        });
        // Every failure below comes back as a reply that can be read, not as an exception: a
        // status, a body cut short, a timeout after 0.2 seconds and an address that is not a web
        // address.
        Assert.Equal("héllo", app.Await(Http.Get(server.Url + "/good")).Text);
        Assert.Equal("HTTP 404", app.Await(Http.Get(server.Url + "/missing")).Error);
        Assert.False(app.Await(Http.Get(server.Url + "/cut")).IsSuccess);
        Assert.False(app.Await(Http.Get(server.Url + "/stall", 0.2f)).IsSuccess);
        Assert.False(app.Await(Http.Get("file:///etc/passwd")).IsSuccess);
    }

    [Fact]
    public void ASlowAnswerLetsTheLoopRestUntilItComes()
    {
        using var app = new HeadlessApp();
        // Declared before the server, and so disposed after it, because the server's handler waits
        // on this event.
        using var answering = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
        {
            answering.Wait();
            return LoopbackServer.Answer.Text("late");
        });
        var reply = Http.Get(server.Url, timeoutSeconds: 20);
        app.Step(3);
        // The request's timeout is the next thing due, so the loop may rest for nearly all of the
        // 20 seconds. The margin of 0.1 covers the time that the three steps took.
        Assert.InRange(app.App.SecondsAtRest, 19.9, 20);

        answering.Set();
        app.WaitUntil(() => app.App.SecondsAtRest == 0 || reply.IsCompleted, seconds: 5);
        app.Step(2);
        Assert.Equal("late", app.Await(reply).Text);
    }

    [Fact]
    public void WhatABadServerSentIsQuotedOnOneLine()
    {
        using var app = new HeadlessApp();
        // Control characters come first, then 200 different byte values: 37 is odd, so i * 37 does
        // not repeat within 256 steps. The cast wraps, as with 7 * 37 = 259, which becomes 3.
        byte[] rubbish = [.. "\u001b[2J\r\0\u0007"u8, .. Enumerable.Range(0, 200).Select(i => (byte)(i * 37))];
        using var server = new LoopbackServer(_ => new LoopbackServer.Answer(rubbish, IsRaw: true));

        var error = app.Await(Http.Get(server.Url)).Error!;
        var notAnAddress = app.Await(Http.Get("\u001b]0;gone\u0007")).Error!;

        Assert.All(new[] { error, notAnAddress }, text => Assert.DoesNotContain(text, char.IsControl));
        Assert.StartsWith("\"", error);
    }

    [Theory]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://127.0.0.1/levels.zip", false)]
    [InlineData("/loop", false)]
    [InlineData("http://[bad", false)]
    [InlineData("/good", true)]
    public void ARedirectLeadsOnlyToAnotherWebAddress(string location, bool isFollowed)
    {
        using var app = new HeadlessApp();
        // The path /start falls to the last case and is sent to the location under test. A
        // relative location is resolved against the server, and /loop leads back to itself, so
        // following it must come to an end without success.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/good" => LoopbackServer.Answer.Text("héllo"),
            "/loop" => LoopbackServer.Answer.Redirect("/loop", 307),
            _ => LoopbackServer.Answer.Redirect(location),
        });

        var reply = app.Await(Http.Get(server.Url + "/start"));

        Assert.Equal((isFollowed, isFollowed ? "héllo" : ""), (reply.IsSuccess, reply.Text));
    }

    /// <summary>
    /// The limit itself is allowed and one byte more is not. Both are tried with the length hidden
    /// as well, where the size shows only as the body arrives.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, true)]
    [InlineData(false, 1001, false)]
    [InlineData(true, 1000, true)]
    [InlineData(true, 1001, false)]
    public void AnAnswerMayHoldNoMoreThanItsCallerExpects(bool hidesLength, int bytes, bool isTaken)
    {
        using var app = new HeadlessApp();
        using var server = new LoopbackServer(_ => new LoopbackServer.Answer(new byte[bytes], HidesLength: hidesLength));

        var reply = app.Await(Http.Get(server.Url, largestBody: 1000));

        Assert.Equal((isTaken, isTaken ? bytes : 0), (reply.IsSuccess, reply.Body.Length));
        // A reply that succeeded may have no error: null?.Contains gives null, which differs from
        // true, so the right side is true just as isTaken is.
        Assert.Equal(isTaken, reply.Error?.Contains("more than 1000") != true);
    }
}
