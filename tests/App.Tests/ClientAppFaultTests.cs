/*
 * Runs the whole ClientApp in the test process, headless, and judges it by its exit code, its
 * standard error and its log. Each test first lays out a broken folder or script under a temporary
 * root, then calls Run, which parses the arguments, captures the error stream and returns the code
 * with the lines. Code 1 stands for an unusable data folder or a script step that failed during
 * play, 2 for a script refused before the start, and 0 for a script that reached its quit.
 */
namespace SlotClient.App.Tests;

/// <summary>The App started on broken data folders and bad scripts: one line saying what is wrong and an exit code, never a stack trace.</summary>
public sealed class ClientAppFaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory gets a root of its
    /// own and Dispose removes it.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("slotclient-app-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("data folder is a file", "is a file, not a folder")]
    [InlineData("data folder cannot be created", "cannot be created")]
    [InlineData("log is a folder", "client.log is a folder, not a file")]
    [InlineData("data folder is read-only", "cannot be written")]
    public void ADataFolderThatCannotBeUsed_IsNamedInOneLine_AndTheAppExitsWithOne(string layout, string said)
    {
        var dataDir = Path.Combine(_root, "data");
        switch (layout)
        {
            case "data folder is a file":
                File.WriteAllText(dataDir, "not a folder");
                break;
            // The parent of the wanted folder is a plain file, so creating the folder fails.
            case "data folder cannot be created":
                File.WriteAllText(Path.Combine(_root, "plain-file"), "x");
                dataDir = Path.Combine(_root, "plain-file", "data");
                break;
            // Creating client.log as a directory also creates the data folder above it, which
            // leaves the log's name as the only obstacle.
            case "log is a folder":
                Directory.CreateDirectory(Path.Combine(dataDir, "client.log"));
                break;
            default:
                // Not even the superuser writes into the process file system.
                dataDir = "/proc/self";
                break;
        }

        // The quit-after limit ends the run should the App start after all, so a regression fails
        // on the exit code instead of hanging.
        var (code, errors) = Run("--headless", "--data-dir", dataDir, "--quit-after", "1");

        Assert.Equal(1, code);
        var line = Assert.Single(errors);
        Assert.StartsWith("[App] ", line, StringComparison.Ordinal);
        Assert.Contains(said, line, StringComparison.Ordinal);
        Assert.Contains(Path.GetFullPath(dataDir), line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Here the data folder itself is usable and only a subfolder's name is blocked, so the App
    /// starts, shows the message on its login page and lets the player retry.
    /// </summary>
    [Theory]
    [InlineData("server")]
    [InlineData("bundles")]
    public void ALocalDataFolderThatIsAFile_IsNamedInTheLog_AndTheGameSaysSoWithARetry(string folder)
    {
        var dataDir = Path.Combine(_root, "data");
        Directory.CreateDirectory(dataDir);
        var blocked = Path.Combine(dataDir, folder);
        File.WriteAllText(blocked, "not a folder");
        var script = Path.Combine(_root, "local-data.txt");
        // The file stays in place throughout, so the retry must fail too and the same message is
        // expected before and after the click.
        File.WriteAllLines(script,
        [
            "wait-scene LoginPage 20",
            "wait 1",
            "expect-text LocalDataMessage \"The game's local data could not be opened. The log names the path; fix it and try again.\"",
            "click LocalDataRetryButton",
            "wait 0.5",
            "expect-text LocalDataMessage \"The game's local data could not be opened. The log names the path; fix it and try again.\"",
            "quit",
        ]);
        var launcher = new CountingLauncher();

        var (code, errors) = Run(launcher, "--headless", "--data-dir", dataDir, "--script", script, "--quit-after", "30");

        Assert.Equal(0, code);
        // The blocked path is found before a server is asked for, both at the start and on the
        // retry.
        Assert.Equal(0, launcher.Starts);
        var log = File.ReadAllText(Path.Combine(dataDir, "client.log"));
        var named = log.Split('\n').Count(line => line.Contains("[App] The local data " + blocked + " is a file", StringComparison.Ordinal));
        // One line from the first attempt and one from the retry click.
        Assert.Equal(2, named);
        Assert.DoesNotContain("Connection lost", log, StringComparison.Ordinal);
        Assert.DoesNotContain(errors, line => line.Contains("   at ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("wait-scene LoginPage 20\njump 3\nquit", "line 2 (jump 3): unknown command 'jump'")]
    [InlineData("# a comment\n\nwait soon", "line 3 (wait soon): 'soon' is not a number")]
    [InlineData("key Banana", "line 1 (key Banana): 'Banana' is not a key")]
    public void AScriptWithABadLine_IsRefusedBeforeTheGameStarts_NamingTheLine_WithExitTwo(string script, string said)
    {
        var path = Path.Combine(_root, "bad.txt");
        File.WriteAllText(path, script);

        var (code, errors) = Run("--headless", "--data-dir", Path.Combine(_root, "data"), "--script", path, "--quit-after", "30");

        Assert.Equal(2, code);
        var line = Assert.Single(errors);
        Assert.StartsWith("[App] bad.txt " + said, line, StringComparison.Ordinal);
        // The data folder is not even created, which shows that the script is checked before the
        // App touches the disk for its own data.
        Assert.False(Directory.Exists(Path.Combine(_root, "data")), "nothing started");
    }

    [Fact]
    public void AMissingScript_IsOneLineAndExitTwo()
    {
        var path = Path.Combine(_root, "missing.txt");

        var (code, errors) = Run("--headless", "--data-dir", Path.Combine(_root, "data"), "--script", path);

        Assert.Equal(2, code);
        var line = Assert.Single(errors);
        // Only the text up to the colon is compared; the reason that follows it is left open.
        Assert.StartsWith("[App] The script " + path + " cannot be read: ", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// These scripts parse well and fail only when a step runs, for want of a button, scene or
    /// component, hence exit code 1 and not the 2 of a refused script.
    /// </summary>
    [Theory]
    [InlineData("click NoSuchButton")]
    [InlineData("wait-scene NoSuchScene 0.5")]
    [InlineData("wait 0.2\nclick-type NoSuchComponent")]
    public void AStepThatFailsWhileTheGameRuns_EndsTheAppWithExitOne(string script)
    {
        var path = Path.Combine(_root, "fails.txt");
        File.WriteAllText(path, script);

        var (code, errors) = Run("--headless", "--data-dir", Path.Combine(_root, "data"), "--script", path, "--quit-after", "20");

        Assert.Equal(1, code);
        Assert.Contains(errors, line => line.Contains("[Script] Failed: fails.txt line", StringComparison.Ordinal));
        Assert.DoesNotContain(errors, line => line.Contains("   at ", StringComparison.Ordinal));
    }

    private static (int Code, string[] ErrorLines) Run(params string[] args) => Run(new NoServerLauncher(), args);

    /// <summary>Runs the App in this process, its random source seeded unless the arguments name a seed: every run draws the same.</summary>
    private static (int Code, string[] ErrorLines) Run(IServerLauncher launcher, params string[] args)
    {
        // The seed is appended only when the arguments have none, so a test can still choose its
        // own.
        var options = AppOptions.Parse(args.Contains("--seed") ? args : [.. args, "--seed", "1"], out var error);
        Assert.True(options is not null, error);
        // Console.Error belongs to the whole process, so the old writer is kept and put back in
        // the finally block even when the App throws.
        var console = Console.Error;
        using var captured = new StringWriter();
        Console.SetError(captured);
        int code;
        try
        {
            code = new ClientApp(options, launcher).Run();
        }
        finally
        {
            Console.SetError(console);
        }

        // Empty lines are dropped, so Assert.Single in the tests counts messages and not the line
        // break after the last one.
        return (code, captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
